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

    static readonly Action<Player>[] Lots = Spread(Antics);

    // What a hand does at a keyboard: the few letters of a name or a note most often, a long text pasted now and
    // then, and the erasing of what is there.
    static readonly Action<Player>[] Writings = Spread(
    [
        (6, Write),
        (1, Paste),
        (3, Erase),
    ]);

    // A page that asks for a name or a note can only be left by typing, which the odd random text rarely gets to do:
    // the next press elsewhere has taken the keyboard again. So a field that has it is written in every other step,
    // and one that lies within reach is now and then pressed to write in.
    const int StepsPerWritingWithKeyboard = 2;
    const int StepsPerWritingWithinReach = 10;
    const string Letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    const string Characters = "林小雨王张李明天早上好牛奶面包看牙例会交房租周末电影猫狗花茶";
    const int LongestWritten = 8;
    const int LongestPasted = 4000;
    const int MostErased = 12;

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
            Pick(player, WhatToDo(player))(player);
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

    static Action<Player>[] WhatToDo(Player player)
    {
        if (Input.Focus is TextField)
        {
            return player.Random.Next(StepsPerWritingWithKeyboard) == 0 ? Writings : Lots;
        }

        return player.Random.Next(StepsPerWritingWithinReach) == 0 && FieldWithinReach(player) is { } field
            ? [player => WriteIn(player, field)]
            : Lots;
    }

    static Vector2? FieldWithinReach(Player player)
    {
        Node[] fields = [.. Scenes.FindAll<TextField>().Select(field => field.Node)];
        player.Random.Shuffle(fields);
        return fields.Select(Reach.Locate).FirstOrDefault(place => place is not null);
    }

    static void WriteIn(Player player, Vector2 field)
    {
        player.Tap(field);
        if (Input.Focus is TextField)
        {
            Pick(player, Writings)(player);
        }
    }

    static void Write(Player player)
    {
        int length = player.Random.Next(1, LongestWritten + 1);
        player.Type(RandomText(player, length, ""));
    }

    static void Paste(Player player)
    {
        int length = player.Random.Next(LongestPasted / 10, LongestPasted + 1);
        World.Current.Host.Window.Clipboard = RandomText(player, length, " \n\t");
        player.Press(Key.V, KeyModifiers.Control);
    }

    static void Erase(Player player)
    {
        if (player.Random.Next(3) == 0)
        {
            player.Press(Key.A, KeyModifiers.Control);
            player.Press(player.Random.Next(2) == 0 ? Key.Backspace : Key.Delete);
            return;
        }

        for (int erased = player.Random.Next(1, MostErased + 1); erased > 0; erased--)
        {
            player.Press(Key.Backspace);
        }
    }

    /// <summary>Latin and Chinese characters at random, with those of the given breaks among them.</summary>
    static string RandomText(Player player, int length, string breaks)
    {
        string all = Letters + Characters + breaks;
        return string.Create(length, player.Random, (text, random) =>
        {
            for (int index = 0; index < text.Length; index++)
            {
                text[index] = all[random.Next(all.Length)];
            }
        });
    }

    static Action<Player>[] Spread((int Weight, Action<Player> Act)[] antics) =>
        [.. antics.SelectMany(antic => Enumerable.Repeat(antic.Act, antic.Weight))];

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
