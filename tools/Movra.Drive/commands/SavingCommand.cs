using Movra.App;
using static Movra.App.ItemInfo.Item;

namespace Movra.Drive;

/// <summary>Saves without a pause, for the test that kills the application at random moments.</summary>
static class SavingCommand
{
    [Command("saves COUNT", "save so often, each time with a coin and a gram of weight goal more; print what was "
        + "loaded, and each state as it is asked for and once it is written")]
    static void Saves(Player player, Line line)
    {
        var saves = SaveSystem.InstanceOrNull ?? throw new ScriptFailure("The save is not loaded yet.");
        if (saves.IsLoadError)
        {
            throw new ScriptFailure($"The save did not load: error {saves.LoadErrorCode}.");
        }

        Console.WriteLine($"loaded {State(saves)}");
        for (int left = line.Integer(); left > 0; left--)
        {
            saves.SaveData.ItemData.AddItem(ID.Coin, 1);
            saves.DietData.WeightGoal += 0.001f;
            string state = State(saves);
            Console.WriteLine($"saving {state}");
            saves.SaveThread.RequestSave(() => Console.WriteLine($"saved {state}"));
            player.Frame();
        }
    }

    // One number from each record: the coins of the main one, those gained of the statistics, the diet's goal.
    static string State(SaveSystem saves) =>
        $"{saves.SaveData.ItemData.GetItemCount(ID.Coin)} {saves.InfoData.GetMemory} {saves.DietData.WeightGoal:F3}";
}
