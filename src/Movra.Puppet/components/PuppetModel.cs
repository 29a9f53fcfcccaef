namespace Movra.Puppet;

/// <summary>
/// A figure in the scene, deformed on every frame. A <see cref="PuppetView"/> on the parent node draws it. As an
/// animation target its channels are its parameters and parts, and each pose starts from the parameters' defaults.
/// </summary>
public sealed class PuppetModel(PuppetRig rig) : Component, IAnimationTarget
{
    public Figure Figure { get; } = new(rig);

    public IReadOnlyList<Parameter> Parameters => Figure.Parameters;

    public IReadOnlyList<Part> Parts => Figure.Parts;

    public IReadOnlyList<Drawable> Drawables => Figure.Drawables;

    public Parameter? FindParameter(string name) => Figure.FindParameter(name);

    public Drawable? FindDrawable(string name) => Figure.FindDrawable(name);

    ChannelBinding? IAnimationTarget.Bind(string channel)
    {
        if (FindParameter(channel) is { } parameter)
        {
            var blending = parameter.Drawings is null ? Blending.Smooth : Blending.Flip;
            return new ChannelBinding(parameter.Default, value => parameter.Value = value, blending);
        }
        return Parts.FirstOrDefault(part => part.Name == channel) is { } part
            ? new ChannelBinding(1, opacity => part.Opacity = opacity)
            : null;
    }

    void IAnimationTarget.BeginPose() => Figure.Relax();

    protected override void OnDeform() => Figure.Deform();
}
