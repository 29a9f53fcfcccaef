/*
 * Keeps a current and a target opening for the mouth. Talk only sets the target and the mode;
 * OnLateUpdate then moves the opening toward it each frame, by Flap for text or FollowVoice for
 * voice, and writes it to the mouth. The mouth is fetched once the loader has a model.
 */
namespace Movra.App;

/// <summary>
/// Opens Zoh's mouth: with the loudness of his voice, or in one flap for each group of characters shown.
/// </summary>
public sealed class CharaLip : Component
{
    /// <summary>Seconds in which a flap moves the mouth from shut to wide open.</summary>
    const float Speed = 0.14f;
    const float SettlingGap = 0.1f;
    const float SettlingSpeed = 0.05f;
    const float Shut = 0.001f;

    MouthController? mouth;
    OpenType openType;
    float nowParam;
    float targetParam;

    public enum OpenType
    {
        Voice,
        Text,
    }

    public required CharacterLoader Loader { get; init; }

    public float ErrorMargin { get; set; } = 0.25f;

    public float NormalSpeed { get; set; } = 0.15f;

    public float CloseSpeed { get; set; } = 0.25f;

    public float OpenSpeed { get; set; } = 0.4f;

    public void Talk(OpenType type, float open)
    {
        openType = type;
        targetParam = open;
    }

    protected override void OnLateUpdate()
    {
        if (mouth is null)
        {
            mouth = Loader.HasModel ? Loader.Linker.Mouth : null;
            return;
        }
        if (nowParam == 0 && targetParam == 0)
        {
            return;
        }
        mouth.Enabled = true;
        nowParam = openType == OpenType.Text ? Flap() : FollowVoice();
        mouth.MouthOpening = nowParam;
    }

    /// <summary>
    /// Reaching the target sets it to 0, so the following frames shut the mouth without another
    /// call to Talk.
    /// </summary>
    float Flap()
    {
        float step = Time.Delta / Speed;
        float gap = targetParam - nowParam;
        if (Math.Abs(gap) > step)
        {
            return nowParam + MathF.CopySign(step, gap);
        }
        float reached = targetParam;
        targetParam = 0;
        return reached;
    }

    /// <summary>
    /// Closes a share of the gap each frame: with the default rates, 0 toward 1 goes to 0.4, then
    /// 0.64.
    /// </summary>
    float FollowVoice()
    {
        float gap = Math.Abs(nowParam - targetParam);
        float rate = gap < SettlingGap ? SettlingSpeed
            : gap < ErrorMargin ? NormalSpeed
            : nowParam - targetParam > ErrorMargin ? CloseSpeed
            : OpenSpeed;
        float next = nowParam * Math.Max(0, 1 - rate) + rate * targetParam;
        // Easing alone would only creep toward 0, so a tiny opening snaps to it and lets
        // OnLateUpdate rest.
        return next < Shut ? 0 : Math.Min(next, 1);
    }
}
