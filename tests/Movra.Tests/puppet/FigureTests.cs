/*
 * Poses small rigs written as text and checks where their points land, which drawables show and
 * how faults are reported. Posed puts the shared parameters before a test's text, reads the rig
 * through TestRig, sets A and B and deforms the figure. Expected positions are given in art
 * coordinates, which AssertAt converts to the figure's own. A test that changes a parameter or an
 * opacity afterwards must call Deform again before it reads the drawables.
 */
namespace Movra.Tests;

public sealed class FigureTests
{
    const string Parameters = "origin 100 0 unit 1\nparam A -1 1\nparam B 0 1\n";
    const string Warp = "warp w box 0 0 100 100 cell 50\n";

    /// <summary>
    /// "at" blends towards a key and stops at rest, so A = -1 moves nothing, while "per" goes on in
    /// the negative direction. A key on both A and B multiplies their weights: 0.5 * 0.5 * 40 = 10.
    /// A mix adds them: (0.25 + 0.5) * 10 = 7.5. A rotation inside a warp has only its pivot
    /// carried: 40,40 goes to 80,120 and the point keeps its distance of 10,10. The scale of an
    /// outer rotation does reach through a warp: 4 * 2 + 46 * 2 = 100.
    /// </summary>
    [Theory]
    [InlineData("rotation d pivot 0 0\n per A 1: turn 90", 1, 0, -50, 50)]
    [InlineData("rotation d pivot 0 0\n at A 1: move 10 0\n at B 1: move 0 8", 0.5, 0.5, 55, 54)]
    [InlineData("rotation d pivot 0 0\n at A 1: move 10 0", -1, 0, 50, 50)]
    [InlineData("rotation d pivot 0 0\n at A 1 B 1: move 40 0", 0.5, 0.5, 60, 50)]
    [InlineData("mix A plus B\nrotation d pivot 0 0\n at A 1: move 10 0", 0.25, 0.5, 57.5, 50)]
    [InlineData("warp d box 0 0 100 100 cell 50\n per A 1: move 20 0 from 0 0 to 0 100", -1, 0, 40, 50)]
    [InlineData(
        "rotation r pivot 0 0\n per A 1: turn 90\nwarp d in r box 0 0 9 9 cell 9\n at B 1: move 10 0",
        1, 1, -50, 60)]
    [InlineData(Warp + " at A 1: scale 2 3 about 0 0\nrotation d in w pivot 40 40", 1, 0, 90, 130)]
    [InlineData(
        "rotation r pivot 0 0\n at A 1: scale 2\nwarp w in r box 0 0 9 9 cell 9\nrotation d in w pivot 4 4",
        1, 0, 100, 100)]
    [InlineData(
        "opening d: 0,50 100,50 top 30,0 70,0 bottom 30,99 70,99\n at B 1: 0,7 100,7 top 30,7 70,7 bottom 30,7 70,7",
        0, 1, 50, 7)]
    public void DeformersCarryAPoint(string deformers, float a, float b, float x, float y)
    {
        var figure = Posed($"{deformers}\narea P on d: 50,50", a, b);

        AssertAt(x, y, figure.FindDrawable("P")!);
    }

    [Fact]
    public void AStatementForBothSidesIsMirroredForTheRight()
    {
        // The $ stands for L and R. The hand lies 0,10 from its pivot; the turn makes that -10,0
        // and the move adds 5, giving 20 - 10 + 5 = 15. The right side mirrors this about the
        // origin's x of 100, giving 185.
        var figure = Posed("rotation arm$ pivot 20 0\n per A 1: turn 90; move 5 0\narea HAND_$ on arm$: 20,10", 1, 0);

        AssertAt(15, 0, figure.FindDrawable("HAND_L")!);
        AssertAt(185, 0, figure.FindDrawable("HAND_R")!);
    }

    [Fact]
    public void LayersTakeTheLongestRuleAndFadeByKeysAndPart()
    {
        // HAIR_TIP_1 fits both rules and must take the longer one. Its opacity is 0.5 from the key
        // on B times 0.5 from the part, or 0.25.
        const string Rules = "layer HAIR_TIP on w order 2 part P\n opacity B 0:1 1:0\nlayer HAIR on w order 1";
        var figure = Posed(Warp + Rules, 0, 0.5f, "HAIR_1", "HAIR_TIP_1");
        figure.Parts[0].Opacity = 0.5f;
        figure.Deform();

        Assert.Equal([(1, 1f), (2, 0.25f)], figure.Drawables.Select(drawable => (drawable.Order, drawable.Opacity)));
    }

    [Fact]
    public void ALayerCanBeHitInTheShapeOfItsPaintAndAreasFadeLikeLayers()
    {
        const string Rules =
            "layer HAIR on w order 1 hit HIT_\n opacity B 0:1 1:0\narea EAR on w: 0,0 9,0 0,9\n opacity B 0.5:1 1:0";
        var figure = Posed(Warp + Rules, 0, 0, "HAIR");
        var (area, ear) = (figure.FindDrawable("HIT_HAIR")!, figure.FindDrawable("EAR")!);
        Assert.Equal((HitPrecision.Triangles, true, true), (area.Precision, area.IsVisible, ear.IsVisible));
        // The art square from 0 to 100 moves left by the origin's 100, and its y is negated.
        Assert.Equal(Rect.Between(new(-100, -100), new(0, 0)), area.Bounds);

        figure.FindParameter("B")!.Value = 1;
        figure.Deform();
        Assert.False(area.IsVisible || ear.IsVisible);

        // The four rows are each 4 tall. Point 12,7 falls in the second row, inside 10 to 30,
        // while 5,7 is outside it and 50,10 is in the blank row.
        var pieces = Mesh.Outline(new Coverage(0, 4, [(0, 40), (10, 30), Coverage.Blank, (60, 80)]), band: 12);
        bool[] hits = [.. new Vector2[] { new(20, 2), new(12, 7), new(5, 7), new(50, 10), new(70, 14) }
            .Select(point => Movra.App.QvPuppetRaycaster.HitTriangle(pieces.Vertices, pieces.Indices, point))];
        Assert.Equal([true, true, false, false, true], hits);
    }

    [Theory]
    [InlineData(0, "HAND_REST")]
    [InlineData(1.4f, "HAND_OPEN")]
    [InlineData(1.6f, "HAND_FIST")]
    [InlineData(9, "HAND_FIST")]
    public void AParameterThatChoosesADrawingShowsThatOneAloneAndKeysByItsName(float value, string shown)
    {
        // The value is rounded to a drawing and clamped: 1.4 gives OPEN, 1.6 and 9 give FIST. The
        // key follows the chosen drawing without blending, so at 1.4 the hand has not moved at
        // all, and at FIST its edge goes from -100 to -70.
        const string Rig = "param H: REST OPEN FIST\nrotation d pivot 0 0\n at H FIST: move 30 0\n" +
            "layer HAND_ on d order 1 drawing H hit HIT_";
        var figure = Posed(Rig, 0, 0, "HAND_REST", "HAND_OPEN", "HAND_FIST");
        figure.FindParameter("H")!.Value = value;
        figure.Deform();

        var visible = figure.Drawables.Where(drawable => drawable.IsVisible).Select(drawable => drawable.Name);
        Assert.Equal([shown, "HIT_" + shown], visible);
        Assert.Equal(shown == "HAND_FIST" ? -70 : -100, figure.FindDrawable(shown)!.Vertices[0].X, tolerance: 0.1);
    }

    /// <summary>
    /// The rule HA leaves IR of the layer name HAIR as the drawing's name, which is why that fault
    /// speaks of IR.
    /// </summary>
    [Theory]
    [InlineData("rotation d in nothing pivot 0 0", ":4: there is no deformer nothing")]
    [InlineData("rotation d pivot 0 0\n per C 1: turn 1", ":5: there is no parameter C")]
    [InlineData("rotation d pivot 0 x", ":4: 'x' is not a number")]
    [InlineData(Warp + "layer HAT on w order 1", "no rule fits the layer HAIR")]
    [InlineData(Warp + "layer HAIR on w order 1 inside FACE", "lacks the mask layer FACE")]
    [InlineData("param H: TOP\n" + Warp + "layer HA on w order 1 drawing H", "IR is not one of the drawings of H")]
    [InlineData("param H: TOP\nrotation d pivot 0 0\n at H TIP: turn 1", ":6: TIP is not one of the drawings of H")]
    public void AFaultNamesItsLine(string text, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Posed(text, 0, 0, "HAIR")).Message);

    static Figure Posed(string text, float a, float b, params string[] layers)
    {
        var figure = new Figure(TestRig.Read(Parameters + text, layers));
        figure.FindParameter("A")!.Value = a;
        figure.FindParameter("B")!.Value = b;
        figure.Deform();
        return figure;
    }

    /// <summary>
    /// Art y runs down and the figure's runs up, hence the negation. Only the first vertex is
    /// compared.
    /// </summary>
    static void AssertAt(float artX, float artY, Drawable drawable)
    {
        Assert.Equal(artX - 100, drawable.Vertices[0].X, tolerance: 0.1);
        Assert.Equal(-artY, drawable.Vertices[0].Y, tolerance: 0.1);
    }
}
