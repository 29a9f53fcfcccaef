namespace Movra.App;

/// <summary>Gives the label on its node the text of another as it starts.</summary>
public sealed class RichTextReplacer : Component
{
    public required Label Template { get; init; }

    protected override void OnStart() => Node.Require<Label>().Text = Template.Text;
}
