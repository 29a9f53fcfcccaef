/*
 * Passes one slot from scene to scene by queueing jobs in LoadSystem, the old scene's unload
 * before the new one's load; SceneSystem then runs the queue.
 */
namespace Movra.App;

/// <summary>The place of one open scene. It changes hands as soon as a change is queued.</summary>
sealed class SceneSlot(int slotNo)
{
    SceneData? data;

    public SceneBase? SceneClass => data?.SceneClass;

    public string? Name => data?.Name;

    public bool IsExist => data is not null;

    public bool Load(SceneSystem.Type type, string name)
    {
        if (data is { IsLoading: true })
        {
            Log.Warning("用读取处理中的Sceneslot来读取。");
            return false;
        }
        Unload();
        data = type == SceneSystem.Type.SCENE ? new SceneOfSceneFile(name, slotNo) : new SceneOfTemplate(name, slotNo);
        data.Load();
        return true;
    }

    public void Unload()
    {
        if (data is null)
        {
            return;
        }
        data.Unload();
        // Dropped at once, so the slot counts as free while the queued job still holds the old
        // scene, whose loading flag cannot block the next load.
        data = null;
        LoadSystem.Instance.AddLoadJob(new LoadFuncData(load: CancelDialogs));
    }

    static bool CancelDialogs()
    {
        DialogSystem.InstanceOrNull?.Cancel();
        return true;
    }
}
