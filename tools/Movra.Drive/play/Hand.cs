namespace Movra.Drive;

/// <summary>What a user's hand does, frame by frame, through the same queue as the window's events.</summary>
static class Hand
{
    const float TapSeconds = 0.05f;
    const float PatienceSeconds = 10;
    const int StillFrames = 3;
    const float StillPixels = 0.25f;

    // Some things bob or pulse for ever; a user would tap them all the same.
    const float LongestSettling = 1.5f;

    /// <summary>Waits for the target to be within reach and to come to rest, and answers where it is.</summary>
    public static Vector2 Aim(this Player player, Target target)
    {
        if (target is Target.Point point)
        {
            return Sight.Picture.ToScreen(point.Position);
        }

        Vector2? place = null;
        int framesStill = 0;
        float secondsInReach = 0;
        bool HasSettled()
        {
            var before = place;
            place = AppState.IsLoading ? null : Reach.Locate(target);
            framesStill = (place - before)?.Length() < StillPixels ? framesStill + 1 : 0;
            secondsInReach = place is null ? 0 : secondsInReach + player.FrameSeconds;
            return framesStill >= StillFrames || secondsInReach > LongestSettling;
        }

        return player.RunUntil(HasSettled, PatienceSeconds) || place is not null
            ? place!.Value
            : throw new ScriptFailure(Reach.WhyNot(target));
    }

    public static void Tap(this Player player, Vector2 place) => player.Drag(place, place, TapSeconds);

    public static void Drag(this Player player, Vector2 from, Vector2 to, float seconds)
    {
        var mouse = player.App.Mouse;
        mouse.Move(from);
        mouse.Press(from);
        player.Frame();
        int frames = Math.Max(1, (int)MathF.Round(seconds / player.FrameSeconds));
        for (int frame = 1; frame <= frames; frame++)
        {
            mouse.Move(Vector2.Lerp(from, to, (float)frame / frames));
            player.Frame();
        }

        mouse.Release(to);
        player.Withdraw();
    }

    public static void TurnWheel(this Player player, Vector2 place, int steps)
    {
        for (int step = 0; step < Math.Abs(steps); step++)
        {
            player.App.World.Input.Wheel(place, Math.Sign(steps));
            player.Frame();
        }

        player.Withdraw();
    }

    public static void Press(this Player player, Key key, KeyModifiers modifiers = default, float seconds = 0)
    {
        player.App.World.Input.KeyDown(key, modifiers);
        player.Frame();
        player.Run(seconds);
        player.App.World.Input.KeyUp(key);
        player.Frame();
    }

    public static void Type(this Player player, string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (character.Value == '\n')
            {
                player.Press(Key.Return);
            }
            else
            {
                player.App.World.Input.Text(character.ToString());
                player.Frame();
            }
        }
    }

    // The mouse goes away afterwards, so that no screenshot shows a control lit by hovering.
    static void Withdraw(this Player player)
    {
        player.Frame();
        player.App.Mouse.Leave();
        player.Frame();
    }
}
