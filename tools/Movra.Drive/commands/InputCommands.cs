/*
 * Turns script lines into touches, wheel turns and key presses. A target is first resolved to a
 * place by player.Aim, and that place then goes to a gesture of the player or the mouse. Keys and
 * text need no target, but typing needs a field with the focus.
 */
namespace Movra.Drive;

static class InputCommands
{
    [Command("tap TARGET", "press and release")]
    static void Tap(Player player, Line line) => player.Tap(player.Aim(line.Target()));

    [Command("hold TARGET SECONDS", "press, wait and release")]
    static void Hold(Player player, Line line)
    {
        var place = player.Aim(line.Target());
        // A drag that ends where it began is a press held for the given time.
        player.Drag(place, place, line.Decimal());
    }

    /// <summary>
    /// Both targets are aimed at before the press, so the second is where it stood then, even if
    /// the drag moves it.
    /// </summary>
    [Command("drag TARGET TARGET SECONDS", "press, move in a straight line and release")]
    static void Drag(Player player, Line line) =>
        player.Drag(player.Aim(line.Target()), player.Aim(line.Target()), line.Decimal());

    [Command("pin TARGET", "put a second finger there until the first next lifts, as the right button does")]
    static void Pin(Player player, Line line)
    {
        player.App.Mouse.Pin(player.Aim(line.Target()));
        player.Frame();
    }

    [Command("wheel TARGET STEPS", "turn the wheel; positive is away from the user, and shows what lies further up")]
    static void Wheel(Player player, Line line) => player.TurnWheel(player.Aim(line.Target()), line.Integer());

    [Command("key NAME [SECONDS]", "press a key, or hold it: Q, Escape, Left, Control+A, ...")]
    static void PressKey(Player player, Line line)
    {
        string[] names = line.Word().Split('+');
        // The names before the last are modifiers: Control+A gives Control and the key A, and Q
        // alone gives no modifier.
        var modifiers = names[..^1].Aggregate(KeyModifiers.None, (all, name) => all | Line.Choice<KeyModifiers>(name));
        player.Press(Line.Choice<Key>(names[^1]), modifiers, line.IsAtEnd ? 0 : line.Decimal());
    }

    [Command("type TEXT", "type into the focused field")]
    static void Type(Player player, Line line)
    {
        const float PatienceSeconds = 3;
        // A field may get the focus only some frames after a tap, so the application runs on for
        // up to 3 seconds before this fails.
        if (!player.RunUntil(() => Input.Focus is not null, PatienceSeconds))
        {
            throw new ScriptFailure("No field has the keyboard.");
        }

        player.Type(line.Text());
    }
}
