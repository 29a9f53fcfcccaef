namespace Movra.App;

/// <summary>Switches scenes behind the loading screen.</summary>
public sealed class SceneSystem : SingletonMono<SceneSystem>
{
    public const int SCENE_SLOT_NUM = 2;

    // The first holds the main scene, the second one that is added to it.
    readonly SceneSlot[] slots = [.. Enumerable.Range(0, SCENE_SLOT_NUM).Select(slotNo => new SceneSlot(slotNo))];

    public enum Type
    {
        SCENE,
        TEMPLATE,
    }

    public SceneBase? mainScene => slots[0].SceneClass;

    /// <summary>The scene last asked for, even before it has loaded; null during start-up.</summary>
    public string? mainName => slots[0].Name;

    /// <summary>Changes to a scene of <see cref="SceneName"/>. Ignored while the loading screen shows.</summary>
    public void Load(string name) => Load(Type.SCENE, name);

    public void Load(Type type, string name)
    {
        if (!LoadSystem.Instance.IsLoadingUI && slots[0].Load(type, name))
        {
            UnloadFrom(1);
            Run();
        }
    }

    /// <summary>Loads into the first free slot; with none free, nothing happens.</summary>
    public void LoadAdd(Type type, string name)
    {
        if (Array.Find(slots, slot => !slot.IsExist)?.Load(type, name) == true)
        {
            Run();
        }
    }

    /// <summary>Unloads the scene and those in the slots after it.</summary>
    public void Unload(SceneBase scene)
    {
        UnloadFrom(scene.SceneSlotNo);
        Run();
    }

    static void Run()
    {
        SoundSystem.InstanceOrNull?.Reset();
        SoundSystem.InstanceOrNull?.StopBgm(SoundSystem.BgmFadeSecMax);
        LoadSystem.Instance.Execute();
    }

    void UnloadFrom(int slotNo)
    {
        for (int i = slots.Length - 1; i >= slotNo; i--)
        {
            slots[i].Unload();
        }
    }
}
