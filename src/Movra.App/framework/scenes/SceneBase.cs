namespace Movra.App;

/// <summary>The root component of a scene, on the node its layout returns. It rests until its load ends.</summary>
public class SceneBase : Component
{
    public int SceneSlotNo { get; private set; }

    /// <summary>The scene's music, if it has any.</summary>
    public SoundBgm? SoundBgm { get; init; }

    /// <summary>The scene is built and the loading screen still shows: the place to add loading jobs.</summary>
    public virtual void OnLoad(int slotNo) => SceneSlotNo = slotNo;

    /// <summary>Every job has finished, and the loading screen is about to fade out.</summary>
    public virtual void OnLoadEnd()
    {
        Resources.ReleaseUnused();
        Enabled = true;
        SoundBgm?.Play();
    }

    protected override void OnCreate() => Enabled = false;
}
