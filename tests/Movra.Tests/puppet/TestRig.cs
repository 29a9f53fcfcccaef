namespace Movra.Tests;

/// <summary>Rigs read from text, over art in which every layer is the square from 0,0 to 100,100.</summary>
sealed class TestRig(string[] layers) : ILayerShapes
{
    public IReadOnlyList<string> Layers => layers;

    public static PuppetRig Read(string text, params string[] layers) =>
        RigReader.Read("test.puppet", _ => $"{text}\nart test.svg", _ => new TestRig(layers));

    public Coverage CoverageOf(string layer) => new(0, 100, [(0, 100)]);
}
