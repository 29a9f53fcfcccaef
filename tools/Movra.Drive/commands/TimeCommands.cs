/*
 * Commands that set the clock, or run frames for a time or until something holds. Until is the
 * wait that the other commands build on too: it adds the check for a loading screen, the time
 * limit and the wording of the failure.
 */
namespace Movra.Drive;

static class TimeCommands
{
    const float PatienceSeconds = 60;

    /// <summary>Runs until the condition holds and no loading screen shows, or fails with the reason.</summary>
    public static void Until(this Player player, Func<bool> condition, string reason)
    {
        // The condition is not asked while a loading screen shows, so it may rely on what the
        // loaded scene contains.
        if (!player.RunUntil(() => !AppState.IsLoading && condition(), PatienceSeconds))
        {
            // Asking the condition once more tells the two causes apart: if it holds now, only the
            // loading screen was in the way. The reason must complete the sentence, as in "After
            // 60 seconds no label shows it."
            throw new ScriptFailure(player.App.World.IsQuitting
                ? "The application has quit."
                : $"After {PatienceSeconds} seconds {(condition() ? "a loading screen still shows" : reason)}.");
        }
    }

    [Command(
        "clock TIME", "set the computer's clock, as in 2026-03-04T08:00:00 or 2026-11-01T01:30:00-05:00",
        NeedsApplication = false)]
    static void Clock(Player player, Line line) => player.Clock.Set(line.Time(player.Clock.LocalTimeZone));

    [Command("wait SECONDS", "run frames")]
    static void Wait(Player player, Line line) => player.Run(line.Decimal());

    [Command("until text TEXT", "run until a visible label contains it and no loading screen shows")]
    static void UntilText(Player player, Line line)
    {
        string text = line.Text();
        player.Until(() => Sight.Shows(text), "no label shows it");
    }

    [Command("until no text TEXT", "run until no visible label contains it")]
    static void UntilNoText(Player player, Line line)
    {
        string text = line.Text();
        player.Until(() => !Sight.Shows(text), "a label still shows it");
    }

    [Command("until log TEXT", "run until a line of this life's log contains it, such as an answer from the server")]
    static void UntilLog(Player player, Line line)
    {
        string text = line.Text();
        // Searches the whole log of this life, so a line logged before the command satisfies it at
        // once.
        player.Until(() => player.Logged.Exists(entry => entry.Message.Contains(text, StringComparison.Ordinal)), "it has not been logged");
    }

    [Command("until target TARGET", "run until a press would reach it")]
    static void UntilTarget(Player player, Line line)
    {
        var target = line.Target();
        // A point has no control to locate, so for it only a loading screen is waited out.
        player.Until(() => target is Target.Point || Reach.Locate(target) is not null, "it is still out of reach");
    }
}
