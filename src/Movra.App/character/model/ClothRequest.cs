using System.Xml;

namespace Movra.App;

/// <summary>The loading of one wearable item: its model and, if its row names one, its texture.</summary>
public sealed class ClothRequest(ClothesInfo.Table.TableParam row)
{
    readonly ResourceRequest<PuppetRig> model = Resources.LoadAsync<PuppetRig>(CharacterLoader.Folder + row.model);

    readonly ResourceRequest<PuppetTexture>? texture =
        row.texture == "" ? null : Resources.LoadAsync<PuppetTexture>(CharacterLoader.Folder + row.texture);

    public ClothesInfo.Table.TableParam Row => row;

    public bool IsDone => model.IsDone && texture?.IsDone != false;

    /// <summary>
    /// Makes the sub-model beside the wearer, bound and coloured. One that does not load is logged and null.
    /// </summary>
    public PuppetModel? PutOn(PuppetModel wearer, Color tint)
    {
        try
        {
            if (model.Asset is not { } rig)
            {
                return null;
            }
            var linker = PuppetTemplates.Worn(row.model, rig);
            linker.SetOverride(wearer);
            linker.ChangeDraw(texture?.Asset, row.Color);
            linker.Model.SetColor(tint);
            return wearer.Node.Parent!.AddChild(linker.Model);
        }
        catch (Exception fault) when (fault is ContentException or IOException or InvalidDataException or XmlException)
        {
            Log.Error(fault);
            return null;
        }
    }
}
