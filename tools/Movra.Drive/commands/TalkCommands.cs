/*
 * Holds the script's side of a conversation: each command waits for speech and then taps until its
 * own end condition holds. TapThrough is the shared loop and asks NextPlace where to tap. Answer
 * has a loop of its own, because it must not take the first answer that comes. The TalkManager is
 * looked up anew at each use, so a change of scene in between is noticed.
 */
using Movra.App;

namespace Movra.Drive;

static class TalkCommands
{
    /// <summary>
    /// Allowed for a whole talk, not for each tap.
    /// </summary>
    const float PatienceSeconds = 120;
    const string EndOfTalk = "ExecuteEndCallback:";

    static TalkManager Talk => Scenes.Find<TalkManager>() ?? throw new ScriptFailure("Zoh does not talk in this scene.");

    [Command("listen", "wait for Zoh to speak, and tap through all that he says, taking each first answer")]
    static void Listen(Player player, Line line)
    {
        AwaitSpeech(player);
        TapThrough(player, () => !Talk.IsTalk && !Talk.InputDisableImage.Enabled);
    }

    [Command("hear TOPIC FAMILY", "tap through one talk, which must be that one and have a voice: hear Hair 1")]
    static void Hear(Player player, Line line)
    {
        // The dot and the underscore bound the name: "hear Hair 1" looks for ".Hair1_", which
        // ".Hair12_" does not contain.
        string expected = $".{line.Choice<CharaInfo.Talk.Identifier>()}{line.Integer()}_";
        AwaitSpeech(player);
        bool hasVoice = Talk.AudioSource.Clip is not null;
        // Only entries logged from here on count, since earlier talks left endings with the same
        // prefix.
        int logged = player.Logged.Count;
        string? Ending() => player.Logged.Skip(logged).Select(entry => entry.Message)
            .FirstOrDefault(message => message.StartsWith(EndOfTalk, StringComparison.Ordinal));

        // Once the ending is logged, a talk that IsTalk still reports is left untapped; otherwise
        // the loop goes on until InputDisableImage is off.
        TapThrough(player, () => Ending() is not null && (Talk.IsTalk || !Talk.InputDisableImage.Enabled));
        if (!Ending()!.Contains(expected) || !hasVoice)
        {
            throw new ScriptFailure($"He said {Ending()![EndOfTalk.Length..]}{(hasVoice ? "" : " without a voice")}.");
        }
    }

    [Command(
        "touch COUNT [until TEXT]",
        "tap Zoh so often, round his parts from the hair, and tap through each answer as listen does; or stop once a "
            + "visible label contains the text, for what a number of touches leads to, such as a full bond")]
    static void Touch(Player player, Line line)
    {
        string[] parts = ["Hair", "Eye", "Ear", "Cheek", "Nose", "Lip", "Neck", "Body", "Shoulder", "Arm"];
        int count = line.Integer();
        string? goal = line.Accept("until") ? line.Text() : null;
        // The goal is checked before the first tap too, so a label that already shows it means no
        // touch at all. The parts repeat after ten: touch 10 is Hair again.
        for (int touch = 0; touch < count && (goal is null || !Sight.Shows(goal)); touch++)
        {
            player.Tap(player.Aim(new Target.Named(parts[touch % parts.Length])));
            if (goal is not null)
            {
                // A touch may bring the goal without a word from him, and Listen would then wait
                // for speech until it failed.
                player.Until(() => Sight.Shows(goal) || Talk.IsTalk, "he has not begun to speak");
                if (Sight.Shows(goal))
                {
                    return;
                }
            }
            Listen(player, line);
        }
    }

    [Command("answer TEXT", "tap through what Zoh says until he offers this answer, and take it")]
    static void Answer(Player player, Line line)
    {
        string wanted = line.Text();
        AwaitSpeech(player);
        Button? Offered() => Talk.TalkChoices.Node.GetAllInChildren<TalkChoiceItem>()
            .FirstOrDefault(item => item.Text.PlainText == wanted && IsOffered(item))?.Button;
        for (double end = Time.Elapsed + PatienceSeconds; Offered() is null;)
        {
            if (Time.Elapsed > end || !Talk.IsTalk)
            {
                throw new ScriptFailure($"He does not offer \"{wanted}\".");
            }
            // Taps only while no answer is offered. Once some are, frames run until the wanted one
            // appears, the talk ends or the time is up, so that no tap lands on another answer.
            if (Reach.Locate(Talk.InputDisableImage.Node) is { } place
                && !Talk.TalkChoices.Node.GetAllInChildren<TalkChoiceItem>().Any(IsOffered))
            {
                player.Tap(place);
            }
            else
            {
                player.Frame();
            }
        }
        // An offered button can still be out of reach, so its place is awaited before the tap.
        player.Until(() => Offered() is { } button && Reach.Locate(button.Node) is not null, "the answer does not settle");
        player.Tap(Reach.Locate(Offered()!.Node)!.Value);
    }

    static bool IsOffered(TalkChoiceItem item) =>
        item.Animator.Node.ActiveInHierarchy && item.Animator.GetBool(TalkChoiceItem.ParamEnable);

    static void AwaitSpeech(Player player) =>
        player.Until(() => Scenes.Find<TalkManager>() is { IsTalk: true }, "he has not begun to speak");

    static void TapThrough(Player player, Func<bool> isOver)
    {
        // Loading is tested first, because isOver reads Talk, which throws where the scene has no
        // TalkManager.
        for (double end = Time.Elapsed + PatienceSeconds; !AppState.IsLoading && !isOver();)
        {
            if (Time.Elapsed > end)
            {
                throw new ScriptFailure("He does not stop talking.");
            }
            if (NextPlace() is { } place)
            {
                player.Tap(place);
            }
            else
            {
                player.Frame();
            }
        }
    }

    /// <summary>
    /// Prefers the first answer if it can be pressed and reached, then InputDisableImage while he
    /// talks. Null tells the caller to let a frame pass instead.
    /// </summary>
    static Vector2? NextPlace()
    {
        var answer = Talk.TalkChoices.Node.GetInChildren<TalkChoiceItem>()?.Node.GetInChildren<Button>();
        var place = answer is { Interactable: true } ? Reach.Locate(answer.Node) : null;
        return place ?? (Talk.IsTalk ? Reach.Locate(Talk.InputDisableImage.Node) : null);
    }
}
