namespace Movra.App;

/// <summary>A scene in a slot, and the loading jobs that bring it in and take it out.</summary>
abstract class SceneData(string name, int slotNo)
{
    public string Name => name;

    public SceneBase? SceneClass { get; private set; }

    public bool IsLoading { get; private set; }

    /// <summary>Whether the scene joins the open ones instead of replacing them.</summary>
    protected bool Addtive => slotNo != 0;

    public void Load()
    {
        IsLoading = true;
        LoadSystem.Instance.AddLoadJob(new LoadFuncData(OnLoadStart, OnLoad));
        LoadSystem.Instance.AddLoadEndCallBack(OnLoadEnd);
    }

    public void Unload()
    {
        IsLoading = true;
        LoadSystem.Instance.AddLoadJob(new LoadFuncData(OnUnloadStart, OnUnload));
    }

    protected abstract void OnLoadStart();

    protected abstract bool OnLoad();

    protected abstract void OnUnloadStart();

    protected virtual bool OnUnload() => true;

    protected void Adopt(SceneBase? root)
    {
        SceneClass = root;
        root?.OnLoad(slotNo);
    }

    void OnLoadEnd()
    {
        IsLoading = false;
        SceneClass?.OnLoadEnd();
    }
}
