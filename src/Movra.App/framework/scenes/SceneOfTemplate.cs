/*
 * Loads a template as an asset, spawns the node built from it and adopts that node's SceneBase;
 * without an asset both stay null, yet the job ends.
 */
namespace Movra.App;

sealed class SceneOfTemplate(string name, int slotNo) : SceneData(name, slotNo)
{
    ResourceRequest<Template>? req;
    Node? obj;

    protected override void OnLoadStart() => req = Resources.LoadAsync<Template>(Name);

    protected override bool OnLoad()
    {
        if (req is { IsDone: false })
        {
            return false;
        }
        obj = req?.Asset is { } template ? Scenes.Spawn(template.Build()) : null;
        Adopt(obj?.Get<SceneBase>());
        return true;
    }

    protected override void OnUnloadStart() => obj?.Destroy();
}
