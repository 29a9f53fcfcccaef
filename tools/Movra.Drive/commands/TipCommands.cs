/*
 * Taps the Next button of the open TutorialDialog until the dialog reports that it no longer
 * plays.
 */
using Movra.App;

namespace Movra.Drive;

static class TipCommands
{
    /// <summary>
    /// A tip still open after 20 taps fails the script, which keeps the loop finite.
    /// </summary>
    const int MostPages = 20;

    [Command("read tip", "wait for a tip, page through it to its end and close it, however many pages it has")]
    static void ReadTip(Player player, Line line)
    {
        player.Until(() => Scenes.Find<TutorialDialog>() is { IsPlay: true }, "no tip opens");
        var dialog = Scenes.Find<TutorialDialog>()!;
        var next = dialog.Buttons[(int)TutorialDialog.ButtonType.Next];
        for (int pages = 0; dialog.IsPlay; pages++)
        {
            if (pages == MostPages)
            {
                throw new ScriptFailure($"The tip \"{dialog.Title.Text}\" does not end.");
            }
            // The dialog may close during this wait, so IsPlay ends the wait and is tested again
            // before the tap.
            player.Until(() => !dialog.IsPlay || Reach.Locate(next.Node) is not null, "the tip's button does not settle");
            if (dialog.IsPlay)
            {
                player.Tap(Reach.Locate(next.Node)!.Value);
            }
        }
    }
}
