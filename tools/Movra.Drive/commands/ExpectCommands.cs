/*
 * Checks what the application shows, sounds, logs, asks of the desktop and writes to disk, and
 * fails the script when that is not as expected. The commands reduce their question to a truth
 * value and hand it to Require, which throws a ScriptFailure with the given reason. The pairs with
 * and without "no" put the same test the other way round.
 */
namespace Movra.Drive;

static class ExpectCommands
{
    [Command("expect text TEXT", "some visible label contains it, tags removed")]
    static void Text(Player player, Line line) => Require(Sight.Shows(line.Text()), "No label shows it.");

    [Command("expect no text TEXT", "no visible label contains it")]
    static void NoText(Player player, Line line) => Require(!Sight.Shows(line.Text()), "A label shows it.");

    [Command("expect clear", "no control, and no surface drawn over him, lies on Zoh's face or hands")]
    static void Clear(Player player, Line line)
    {
        var covers = Figures.Covering().ToList();
        // The covers are used twice, for the count and for the message that names them, hence the
        // list.
        Require(covers.Count == 0, string.Join("; ", covers) + ".");
    }

    [Command("expect alarm sound", "an alarm rings and can be heard")]
    static void AlarmSound(Player player, Line line) => Require(Audio.IsAlarmAudible, "No alarm can be heard.");

    [Command("expect no alarm sound", "no alarm can be heard")]
    static void NoAlarmSound(Player player, Line line) => Require(!Audio.IsAlarmAudible, "An alarm can be heard.");

    [Command("expect log TEXT", "a line of this life's log contains it")]
    static void InLog(Player player, Line line)
    {
        string text = line.Text();
        // Case counts, and a part of the message is enough: "saved" finds "Game saved" but not
        // "Saved".
        Require(player.Logged.Exists(entry => entry.Message.Contains(text)), "It has not been logged.");
    }

    [Command("expect no log TEXT", "no line of this life's log contains it yet")]
    static void NotInLog(Player player, Line line)
    {
        string text = line.Text();
        Require(!player.Logged.Exists(entry => entry.Message.Contains(text)), "It has been logged.");
    }

    [Command("expect desktop TEXT", "the desktop was asked for it: \"raise\", \"open URL\", \"notify TITLE TEXT\"")]
    static void Desktop(Player player, Line line)
    {
        string text = line.Text();
        var requests = player.Computer.Requests;
        Require(requests.Exists(request => request.Contains(text)), $"It was asked for: {string.Join("; ", requests)}");
    }

    [Command("expect file PATTERN [TEXT]",
        "the account's folder or the data folder has it, as in Memo/*.memo, and one such file holds TEXT",
        NeedsApplication = false)]
    static void FileExists(Player player, Line line)
    {
        string relative = line.Word();
        string? text = line.IsAtEnd ? null : line.Text();
        // There is no account folder before the save system exists; the null is dropped below, and
        // only the data folder is searched.
        string?[] folders = [Movra.App.SaveSystem.InstanceOrNull?.AccountPath, player.DataPath];
        var files = folders.OfType<string>().SelectMany(root =>
        {
            string pattern = Path.Combine(root, relative);
            var folder = new DirectoryInfo(Path.GetDirectoryName(pattern)!);
            return folder.Exists ? folder.EnumerateFiles(Path.GetFileName(pattern)) : [];
        }).ToList();
        Require(files.Count > 0, "There is no such file.");
        Require(text is null || files.Exists(file => Holds(file, text)), "No such file holds it.");
    }

    // Read as another reader would, while the application may still be writing it.
    static bool Holds(FileInfo file, string text)
    {
        using var reader = new StreamReader(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
    }

    [Command("expect quit", "the application has ended by itself; only restart may follow", NeedsApplication = false)]
    static void Quit(Player player, Line line)
    {
        const float PatienceSeconds = 5;
        // Quitting may take some frames, so the application runs on until then, for at most 5
        // seconds.
        Require(player.RunUntil(() => player.App.World.IsQuitting, PatienceSeconds), "The application runs on.");
    }

    /// <summary>
    /// Callers build the reason before the check, even when it holds, so building it must work in
    /// both cases.
    /// </summary>
    static void Require(bool holds, string reason)
    {
        if (!holds)
        {
            throw new ScriptFailure(reason);
        }
    }
}
