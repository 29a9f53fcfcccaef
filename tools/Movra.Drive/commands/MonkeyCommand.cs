using System.Diagnostics;

namespace Movra.Drive;

static class MonkeyCommand
{
    const float LongestRest = 0.6f;
    const int StepsPerDrawing = 25;

    // Far more steps than any screen needs to be left by chance: the back key alone comes up once in fifty. Threads
    // and servers work in real time, which an empty screen's steps outrun, so a dead end also takes real seconds.
    const int StuckSteps = 400;
    static readonly TimeSpan StuckTime = TimeSpan.FromSeconds(10);
    static readonly TimeSpan EmptyScreenPause = TimeSpan.FromSeconds(0.2);

    static readonly Key[] Keys =
    [
        Key.Escape, Key.Escape, Key.Escape, Key.Return, Key.Backspace,
        Key.Left, Key.Right, Key.Up, Key.Down, Key.F, Key.Q, Key.W, Key.D,
    ];

    static readonly string[] Texts = ["牛奶", "Zoh", "52.5", "0", " ", "<color=red>", "{0}", "¥\\", "../a", "一\n二"];

    static readonly TimeSpan[] Jumps =
    [
        TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(11), TimeSpan.FromHours(5), TimeSpan.FromDays(1),
        TimeSpan.FromDays(40), TimeSpan.FromHours(-2),
    ];

    static readonly (int Weight, Action<Player> Act)[] Antics =
    [
        (60, player => player.Tap(AnyControl(player))),
        (8, player => player.Tap(AnyPlace(player))),
        (9, player => player.Drag(AnyControl(player), AnyPlace(player), player.Random.NextSingle() / 2)),
        (3, Hold),
        (4, player => player.TurnWheel(AnyControl(player), player.Random.Next(-5, 6))),
        (2, player => player.App.Mouse.Pin(AnyControl(player))),
        (8, player => player.Press(Pick(player, Keys), seconds: player.Random.NextSingle())),
        (4, player => player.Type(Pick(player, Texts))),
        (2, player => player.Clock.Advance(Pick(player, Jumps))),
    ];

    static readonly Action<Player>[] Lots = [.. Antics.SelectMany(antic => Enumerable.Repeat(antic.Act, antic.Weight))];

    [Command("monkey STEPS", "seeded random taps, drags, keys, text and clock jumps; restarts when it quits")]
    static void Monkey(Player player, Line line)
    {
        var stuck = new Sameness();
        for (int left = line.Integer() - 1; left >= 0; left--)
        {
            stuck.Look(Screenful());
            if (!Reach.Controls().Any())
            {
                // Nothing to press, as while the application starts: a user waits, and its servers need real time.
                Thread.Sleep(EmptyScreenPause);
            }
            Pick(player, Lots)(player);
            player.Run(player.Random.NextSingle() * LongestRest);
            if (player.App.World.IsQuitting)
            {
                player.AfterRestart = $"monkey {left}";
                return;
            }

            // Drawing can fail too, and a headless run would otherwise never try.
            if (left % StepsPerDrawing == 0)
            {
                Sight.Draw(Screen.CanvasWidth / 2, Screen.CanvasHeight / 2).Dispose();
            }
        }
    }

    /// <summary>What the monkey can do here: the scene and the names of its controls, in the tree's order.</summary>
    static string Screenful() =>
        $"{Sight.SceneName}: {string.Join(' ', Reach.Controls().Select(control => control.Name))}";

    /// <summary>Fails the run when nothing the monkey does changes the screen: a state without a way out.</summary>
    sealed class Sameness
    {
        readonly Stopwatch since = new();
        string last = "";
        int steps;

        public void Look(string screenful)
        {
            if (screenful != last)
            {
                (last, steps) = (screenful, 0);
                since.Restart();
            }
            else if (++steps >= StuckSteps && since.Elapsed >= StuckTime)
            {
                throw new ScriptFailure($"Stuck for {steps} steps on one screen, {screenful}");
            }
        }
    }

    static void Hold(Player player)
    {
        var place = AnyControl(player);
        player.Drag(place, place, seconds: 1);
    }

    static Vector2 AnyControl(Player player)
    {
        Node[] controls = [.. Reach.Controls()];
        player.Random.Shuffle(controls);
        return controls.Select(Reach.Locate).FirstOrDefault(place => place is not null) ?? AnyPlace(player);
    }

    static Vector2 AnyPlace(Player player) =>
        new Vector2(player.Random.NextSingle(), player.Random.NextSingle()) * Screen.Size;

    static T Pick<T>(Player player, T[] choices) => choices[player.Random.Next(choices.Length)];
}
