/*
 * Runs script lines one by one against a player of its own and turns the way they end into an
 * Outcome. What the last life left of its line comes first, then the lines not yet read. On a
 * restart, Play writes a new Handover to the given path for the next life to read.
 */
namespace Movra.Drive;

/// <summary>Plays the script from where the last life left it, up to its end, a restart or a failure.</summary>
sealed class Life(DriveOptions options, Handover handover)
{
    Line line = new(handover.LinesRead, handover.Unfinished);

    public Outcome Play(string handoverPath)
    {
        using var script = new ScriptReader(options.ScriptPath, handover.LinesRead);
        using var player = new Player(options, handover);
        try
        {
            PlayLines(script, player);
            player.Quit();
        }
        catch (Exception failure) when (failure is not StartException)
        {
            // The player is disposed only when Play returns, so the report can still read and draw
            // the scene.
            Report(failure);
            return Outcome.Failed;
        }

        if (player.AfterRestart is not { } unfinished)
        {
            return Outcome.Passed;
        }

        // Read after quitting, so the next life begins at the moment this one ended.
        var clock = player.Clock.GetLocalNow();
        new Handover(handover.DataPath, clock, handover.Life + 1, script.LinesRead, unfinished).Write(handoverPath);
        return Outcome.Restart;
    }

    void PlayLines(ScriptReader script, Player player)
    {
        while (true)
        {
            if (!line.IsAtEnd)
            {
                CommandTable.Run(player, line);
                player.ThrowIfFaulted();
            }

            // Checked before the next line is read, so that LinesRead stops at the line that asked
            // for the restart.
            if (player.AfterRestart is not null)
            {
                return;
            }

            if (script.Next() is not { } next)
            {
                // A script whose commands all do without the application still starts it here.
                player.Start();
                return;
            }

            line = next;
        }
    }

    void Report(Exception failure)
    {
        Console.Error.WriteLine($"{options.ScriptPath ?? "stdin"}:{line.Number}: {line.Source}");
        // A ScriptFailure explains itself by its message; other exceptions are printed whole, with
        // their stack trace.
        Console.Error.WriteLine($"  {(failure is ScriptFailure ? failure.Message : failure)}");
        if (World.Exists)
        {
            string script = Path.GetFileNameWithoutExtension(options.ScriptPath) ?? "stdin";
            string shot = Path.Combine(Path.GetTempPath(), $"movra-failed-{script}-{Environment.ProcessId}.png");
            string texts = string.Join(" | ", Sight.Texts()).ReplaceLineEndings(@"\n");
            Console.Error.WriteLine($"  Scene {Sight.SceneName} shows: {texts}");
            Sight.SaveScreenshot(shot, Screen.CanvasHeight);
            Console.Error.WriteLine($"  Screenshot: {shot}");
        }
    }
}
