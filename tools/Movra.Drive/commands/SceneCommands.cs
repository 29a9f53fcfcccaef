/*
 * Script commands that load a scene, check which one is open last, or wait for one. Both waiting
 * commands end in the same UntilScene helper, which leaves the frames, the time limit and the
 * failure to Player.Until.
 */
using Movra.App;

namespace Movra.Drive;

static class SceneCommands
{
    [Command("open SCENE", "ask the scene service for a scene, and wait for it")]
    static void Open(Player player, Line line)
    {
        string name = line.Word();
        if (!Scenes.IsRegistered(name))
        {
            throw new ScriptFailure($"There is no scene {name}.");
        }

        // Early in the start-up there may be no SceneSystem, or one without a mainName yet, so
        // Load has to wait for both.
        player.Until(() => SceneSystem.InstanceOrNull?.mainName is not null, "the start-up has not ended");
        SceneSystem.Instance.Load(name);
        player.UntilScene(name);
    }

    [Command("expect scene NAME", "that scene is the one open last")]
    static void ExpectScene(Player player, Line line)
    {
        string name = line.Word();
        if (Sight.SceneName != name)
        {
            throw new ScriptFailure($"The scene is {Sight.SceneName}.");
        }
    }

    [Command("until scene NAME", "run until that scene is open and no loading screen shows")]
    static void UntilScene(Player player, Line line) => player.UntilScene(line.Word());

    static void UntilScene(this Player player, string name) =>
        player.Until(() => Scenes.Get(name) is not null, $"the scene is not {name}");
}
