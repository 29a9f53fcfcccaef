/*
 * Plays the world around the application: quitting and starting, the window, sleep, settings,
 * messages, network and battery. Window, sleep and message commands change the running application
 * and then run one frame, so that it takes notice before the next command. Network and battery
 * only set the state of the player's computer, and so need no running application.
 */
using Movra.Device;

namespace Movra.Drive;

/// <summary>What happens to the application from outside.</summary>
static class ComputerCommands
{
    [Command("restart", "quit as a user would and start again on the same data", NeedsApplication = false)]
    static void Restart(Player player, Line line)
    {
        player.Start();
        // The monkey command leaves the command for its remaining steps here when the application
        // quits; this clears it.
        player.AfterRestart = "";
    }

    [Command("minimise", "minimise the window, which pauses the application unless Zoh sleeps")]
    static void Minimise(Player player, Line line)
    {
        player.App.PauseRules.IsMinimised = true;
        player.Frame();
    }

    [Command("restore", "bring the window back")]
    static void Restore(Player player, Line line)
    {
        player.App.PauseRules.IsMinimised = false;
        player.Frame();
    }

    [Command("suspend TIME", "let the computer sleep until then")]
    static void Suspend(Player player, Line line)
    {
        // The clock jumps before the frame runs, so that frame finds both the new time and the
        // mark of a sleep.
        player.Clock.Set(line.Time(player.Clock.LocalTimeZone));
        player.App.PauseRules.WasSuspended = true;
        player.Frame();
    }

    [Command("set setting KEY VALUE", "change the user's settings.ini, at once and for good", NeedsApplication = false)]
    static void SetSetting(Player player, Line line)
    {
        var (key, value) = (line.Word(), line.Word());
        try
        {
            // A running application's own store takes the change at once. A value refused with a
            // FormatException ends the command here, so it does not reach the file below.
            var store = player.HasStarted ? player.App.World.Host.Find<SettingsStore>() : null;
            (store ?? new SettingsStore(Folders.FindContent(), player.DataPath)).Override(key, value);
        }
        catch (FormatException fault)
        {
            throw new ScriptFailure(fault.Message);
        }

        // The leading line break keeps the entry on a line of its own even if the file ends
        // without one; a missing file is created.
        File.AppendAllText(Path.Combine(player.DataPath, SettingsStore.FileName), $"\n{key} = {value}\n");
    }

    [Command("popup TITLE TEXT", "let the phone show a message of its own above the application")]
    static void Popup(Player player, Line line)
    {
        player.App.Phone.Overlay.ShowMessage(line.Text(), line.Text());
        player.Frame();
    }

    [Command("network STATE", "on connects the computer to a network, off takes it away", NeedsApplication = false)]
    static void Network(Player player, Line line) => player.Computer.IsOnline = line.Word() switch
    {
        "on" => true,
        "off" => false,
        var other => throw new ScriptFailure($"Expected on or off, not {other}."),
    };

    [Command("battery PERCENT STATE", "set the battery: Unplugged, Charging or Full", NeedsApplication = false)]
    static void Battery(Player player, Line line) =>
        player.Computer.Battery = new BatteryReading(line.Integer(), line.Choice<BatteryReading.Supply>());
}
