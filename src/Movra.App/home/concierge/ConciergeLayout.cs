/*
 * Creates the concierge's button, its tap receiver and the ConciergeManager, and joins them. The
 * manager needs the button and the receiver when it is created, and their click handlers need the
 * manager, so the handlers are attached last.
 */
namespace Movra.App;

/// <summary>The concierge's button in the corner of the home screen, and the receiver of its taps.</summary>
static class ConciergeLayout
{
    public static ConciergeManager Build(HomeParts home, Character character, DialogUIVideoAds lottery)
    {
        var button = Ui.Surface("ConciergeButton", Tone.Primary, Radius.Pill).Lit().Raised().Fill()
            .AsColumn(0, justify: Align.Center, align: Align.Center).With(
                Ui.Icon("bell", 36, Tone.OnFill),
                Ui.Text("管家", TypeSize.Caption, Tone.OnFill, bold: true))
            .Clickable().WithSound();
        var receiver = new Node("ConciergeReceiver").Fill().Add(new GraphicRayreciever { TakesHits = false });
        home.Places.Concierge.With(button);

        // Under the message window and its answers, over everything else.
        home.Places.Talk.AddChild(receiver.Node);
        receiver.Node.SiblingIndex = 0;

        var manager = home.Places.Concierge.Add(new ConciergeManager
        {
            TalkChoice = home.Talk.TalkChoices,
            TalkManager = home.Talk,
            RayReciever = receiver,
            Character = character,
            DialogUIVideoAds = lottery,
            StartupButton = button.Node,
            HomeUI = home.UI,
        });
        // A tap on the button opens with the greeting. The manager itself reopens the first list
        // without one.
        button.OnClick(() => manager.StartupConcierge(talkInitialText: true));
        receiver.Node.Clickable(Feedback.None).OnClick(manager.OnTap);
        // The manager's IsOpen reads this flag, so it must stay false until StartupConcierge
        // raises it.
        receiver.TakesHits = false;
        return manager;
    }
}
