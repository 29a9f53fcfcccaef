using static Movra.App.SoundInfo;

namespace Movra.App;

/// <summary>A switch of the event editor, on the two tabs of its node: off, then on.</summary>
public sealed class CalendarEventYesNoToggle : Component
{
    public bool IsYes => Buttons.Toggles[1].IsOn;

    Tabs Buttons => Node.Require<Tabs>();

    public void Init(bool isYes) => Buttons.SetSilently(isYes ? 1 : 0);

    protected override void OnAttach() => Buttons.Changed += _ => SoundSeScript.Play(SeTag.MenuSelect);
}
