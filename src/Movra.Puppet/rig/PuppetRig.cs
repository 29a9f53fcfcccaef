namespace Movra.Puppet;

/// <summary>
/// What a <c>.puppet</c> file describes. It never changes, so all models made from it share it. Reading Zoh's takes a
/// good part of a scene change and he is back after nearly every one, so rigs stay loaded once read.
/// </summary>
public sealed class PuppetRig : IResource<PuppetRig>
{
    internal PuppetRig(
        IReadOnlyList<ParameterRange> parameters, IReadOnlyList<ParameterMix> mixes,
        IReadOnlyList<DrawableRig> drawables, IReadOnlyList<PendulumRig> pendulums, Matrix3x2 toModel)
    {
        Parameters = parameters;
        Mixes = [.. mixes];
        Drawables = drawables;
        Pendulums = pendulums;
        ToModel = toModel;
    }

    internal IReadOnlyList<ParameterRange> Parameters { get; }

    internal ParameterMix[] Mixes { get; }

    internal IReadOnlyList<DrawableRig> Drawables { get; }

    internal IReadOnlyList<PendulumRig> Pendulums { get; }

    /// <summary>From the pixels of the art (y down) to the model's units (y up).</summary>
    internal Matrix3x2 ToModel { get; }

    /// <summary>Layers of other models that this one hides completely, so that they need not be drawn.</summary>
    internal IReadOnlyList<string> Covers { get; init; } = [];

    internal PuppetTexture? Texture { get; init; }

    static bool IResource<PuppetRig>.IsKept => true;

    static bool IResource<PuppetRig>.ReadsOffMainThread => true;

    /// <summary>Reads a file, the files it includes and its art.</summary>
    /// <exception cref="ContentException">A line is wrong; the message names it.</exception>
    public static PuppetRig? Read(string path) => Resources.Locate(path, ".puppet") is { } file
        ? RigReader.Read(file, File.ReadAllText, PuppetTexture.Load)
        : null;
}
