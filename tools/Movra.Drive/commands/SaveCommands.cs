/*
 * Seeds, checks and damages saved data for tests. Seeding and deleting a folder are refused once
 * the application has started, because they prepare its next start; checks and the blocking of
 * folders need a loaded save, which Saves demands. Block and unblock belong together: the first
 * sets the real folder aside under a suffix, the second puts it back.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Movra.App;

namespace Movra.Drive;

static class SaveCommands
{
    const string AsideSuffix = ".blocked";

    static SaveSystem Saves => SaveSystem.InstanceOrNull ?? throw new ScriptFailure("The save is not loaded yet.");

    [Command("set save PATH JSON", "before the start: seed userData.name, DietData.weightGoal, Coin, ...",
        NeedsApplication = false)]
    static void Set(Player player, Line line)
    {
        if (player.HasStarted)
        {
            throw new ScriptFailure("The application has started; this goes at the top, or right after a restart.");
        }
        player.Seeds.Add(new SavePath(line.Word()), line.Json());
        // A seeded save stands for a folder that Movra has run on, so its hall is the one that run brought.
        ShippedBundles.InstallInto(player.DataPath);
    }

    [Command("expect save PATH [<|>] JSON", "a member of the saved records in memory equals, or is below or above it")]
    static void Expect(Player player, Line line)
    {
        var path = new SavePath(line.Word());
        // Single insists that the path lies in exactly one record; none or several throw.
        var actual = path.Get(Saves.SaveDatas.Single(path.LiesIn));
        // Accept takes the sign off the line only if it is there. Both comparisons are strict: 5
        // is neither below nor above 5. Without a sign whole JSON values are compared, so objects
        // and lists work too.
        bool holds = line.Accept("<") ? NumberOf(actual) < line.Decimal()
            : line.Accept(">") ? NumberOf(actual) > line.Decimal()
            : JsonNode.DeepEquals(actual, line.Json());
        if (!holds)
        {
            throw new ScriptFailure($"It is {JsonSerializer.Serialize(actual, ReportCommands.Readable)}.");
        }
    }

    // Permissions do not stop root, as whom tests may run, but a plain file in the folder's place stops everybody.
    [Command("block folder NAME", "make a folder of the account, such as Data or Memo, unusable")]
    static void Block(Player player, Line line)
    {
        string folder = AccountFolder(line);
        // Creating the folder first gives the move something to take even if the application has
        // not made it yet.
        Directory.CreateDirectory(folder).MoveTo(folder + AsideSuffix);
        File.WriteAllText(folder, "");
    }

    [Command("unblock folder NAME", "bring it back with the files it had")]
    static void Unblock(Player player, Line line)
    {
        string folder = AccountFolder(line);
        // The file in the folder's place must go first, since a move fails when its target exists.
        // Without an earlier block of the same name there is nothing to move back.
        File.Delete(folder);
        Directory.Move(folder + AsideSuffix, folder);
    }

    [Command("delete folder PATH", "before the start: delete a folder of the data folder with all in it, such as 10001",
        NeedsApplication = false)]
    static void Delete(Player player, Line line)
    {
        if (player.HasStarted)
        {
            throw new ScriptFailure("The application has started and would write the folder again; delete it right after a restart.");
        }
        string folder = SafePath.Inside(player.DataPath, line.Word()) ?? throw new ScriptFailure("Expected a folder of the data folder.");
        if (!Directory.Exists(folder))
        {
            throw new ScriptFailure("There is no such folder.");
        }
        Directory.Delete(folder, recursive: true);
    }

    [Command("overwrite NAME TEXT", "damage the files of that name, such as SaveData0, anywhere in the data folder",
        NeedsApplication = false)]
    static void Overwrite(Player player, Line line)
    {
        // The name may hold wildcards; the files found all get the same text in place of their
        // contents.
        string[] files = Directory.GetFiles(player.DataPath, line.Word(), SearchOption.AllDirectories);
        string text = line.Text();
        if (files.Length == 0)
        {
            throw new ScriptFailure("There is no such file.");
        }
        Array.ForEach(files, file => File.WriteAllText(file, text));
    }

    static string AccountFolder(Line line)
    {
        // A save still being written would otherwise meet the folder halfway through its move.
        Saves.SaveThread.WaitUntilWritten();
        return SafePath.Inside(Saves.AccountPath, line.Word()) ?? throw new ScriptFailure("Expected a folder's name.");
    }

    /// <summary>
    /// The number goes through its JSON text because a node may hold an int, a float or another
    /// type, which GetValue&lt;double&gt; would not convert.
    /// </summary>
    static double NumberOf(JsonNode? value) => value?.GetValueKind() == JsonValueKind.Number
        ? double.Parse(value.ToJsonString())
        : throw new ScriptFailure("It is no number.");
}
