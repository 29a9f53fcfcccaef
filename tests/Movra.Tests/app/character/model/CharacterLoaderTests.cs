/*
 * Dresses the character from saved clothes ids and examines the models, colours, masks and picture
 * that result. Ids, colours and levels go into Saved before Load is called. The loader fills
 * SubModel in the order of the ids, while ClothRequest puts on one table row at a time. On a worn
 * model, ChangeDraw brings the row's colour and SetColor the user's, and layer names decide which
 * one shows.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class CharacterLoaderTests : CharacterTest
{
    [Fact]
    public void DressesHimInOrderAndSkipsAnIdWithoutARow()
    {
        Saved.ClothesIds = [11000, 99999, 12020, 13000];
        Saved.SetChangeColor(12020, new HSV(0, 255, 255));
        Load();

        // Id 99999 has no row: its place stays null so that later clothes keep their index, while
        // SubLinkers counts just the three that loaded.
        Assert.Equal(["cardigan", null, "tousled", "amber"], Loader.SubModel.Select(model => model?.Node.Name));
        Assert.Equal(3, Loader.SubLinkers.Count);
        Assert.Contains(Logged, entry => entry.Message.Contains("99999"));

        var fringe = Loader.SubModel[2]!.FindDrawable("HAIR_FRONT")!;
        var shadow = Loader.SubModel[2]!.FindDrawable("HAIR_CAST_SHADOW_")!;
        // With a colour chosen, the hair uses its white texture, which HSV(0, 255, 255) tints pure
        // red, and the cast shadow stays white. The shadow's mask is the body model's face, so
        // that link crosses from one model to another.
        Assert.Same(Resources.Load<PuppetTexture>("Character/hair/tousled-white"), fringe.Texture);
        Assert.Equal((new Color(1, 0, 0), Color.White), (fringe.Color, shadow.Color));
        Assert.Equal([Loader.Model.FindDrawable("FACE_BASE")!], shadow.Junction!.Masks);
        Assert.DoesNotContain(
            Loader.SubModel[3]!.FindDrawable("IRIS")!.Junction!.Masks, mask => mask.Name == "FACE_BASE");
    }

    [Fact]
    public void EveryItemInTheTableCanBePutOnAndAMissingOneIsSkipped()
    {
        Load();
        var rows = Tables.Load<ClothesInfo>(ClothesInfo.Path).TableSheet.Param.Where(row => row.model != "").ToList();

        Assert.All(rows, row => Assert.NotNull(new ClothRequest(row).PutOn(Loader.Model, Color.White)));
        Assert.Null(new ClothRequest(rows[0] with { model = "nothing" }).PutOn(Loader.Model, Color.White));
        // The single missing entry comes from the model called nothing, so the real rows logged
        // none.
        Assert.Equal(1, Logged.RemoveAll(entry => entry.Kind == LogKind.Missing));
    }

    [Fact]
    public void NamesDecideWhichColourALayerTakes()
    {
        string[] names = ["ARM", "ARM_", "ARM_SHADOW", "ARM_SHADOW_", "ARM_SHADOW2", "ARMSHADOW"];
        var linker = PuppetTemplates.Worn("Arm", TestRig.Read("rotation r pivot 0 0\nlayer ARM on r order 0", names));
        var (row, user) = (Color.Hex(0x112233), Color.Hex(0x445566));

        linker.ChangeDraw(null, row);
        linker.Model.SetColor(user);

        // A name ending in _SHADOW takes the row's colour and one ending in _SHADOW_ stays white.
        // ARM_SHADOW2 and ARMSHADOW match neither and take the user's colour.
        Assert.Equal(
            [user, user, row, Color.White, user, user], linker.Model.Drawables.Select(drawable => drawable.Color));
    }

    [Fact]
    public void TheControllerFollowsTheLevelUnlessOneIsGiven()
    {
        Saved.NowRelationLevel = 11;
        // The level passed in beats the saved 11 when the controller is chosen, and the saved
        // value isn't touched.
        Load(level: 3);

        Assert.Same(Resources.Load<ZohController>("Character/zoh/zoh-natural")!.Controller, Animator.Controller);
        Assert.Equal(11, Saved.NowRelationLevel);
    }

    [Fact]
    public void HeIsDrawnWithHisClothesInOneOrderAndCostsNoMemoryAFrame()
    {
        Load();
        using var picture = Capture.Of(Stage.Node, 180, 320);
        using var pixels = SkiaSharp.SKBitmap.FromImage(picture.Image);
        var (hair, cheek, beside) = (pixels.GetPixel(80, 56), pixels.GetPixel(78, 104), pixels.GetPixel(20, 56));

        Assert.True(hair.Blue > hair.Red && cheek.Red > 240 && beside.Alpha == 0, $"{hair} {cheek} {beside}");

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The counter covers this thread's managed memory, so even one small allocation inside
        // Deform fails the test.
        Loader.Model.Figure.Deform();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
