namespace Movra.App;

/// <summary>
/// For a graphic whose colour code switches by tag. One that never changes needs only a <see cref="Tone"/>.
/// </summary>
public sealed class SkinColor : SkinComponent
{
    /// <summary>Setting it shows only after <see cref="Refresh"/>.</summary>
    public required SkinInfo.Types.Color ColorTag { get; set; }

    public void Change(SkinInfo.Types.Color tag)
    {
        if (tag != ColorTag)
        {
            ColorTag = tag;
            Refresh();
        }
    }

    public override void Refresh() => SkinSystem.Instance.Paint(Node.Require<Graphic>(), ColorTag);
}
