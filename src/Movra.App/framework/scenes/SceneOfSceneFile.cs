/*
 * Loads a scene by name through Scenes, and keeps the request so that the loading jobs can poll it
 * until it is done.
 */
namespace Movra.App;

sealed class SceneOfSceneFile(string name, int slotNo) : SceneData(name, slotNo)
{
    SceneRequest? asyncOp;

    protected override void OnLoadStart() => asyncOp = Scenes.Load(Name, Addtive);

    protected override bool OnLoad()
    {
        if (asyncOp is { IsDone: false })
        {
            return false;
        }
        var roots = Scenes.Get(Name)?.Root.Children ?? [];
        Adopt(roots.Select(root => root.Get<SceneBase>()).FirstOrDefault(scene => scene is not null));
        return true;
    }

    // The only open scene stays until the next one replaces it.
    protected override void OnUnloadStart() => asyncOp = Scenes.Open.Count > 1 ? Scenes.Unload(Name) : null;

    /// <summary>
    /// A null request counts as done, so the job also ends when no unload was started.
    /// </summary>
    protected override bool OnUnload() => asyncOp is not { IsDone: false };
}
