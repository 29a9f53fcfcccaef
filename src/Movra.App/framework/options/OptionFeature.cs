namespace Movra.App;

/// <summary>
/// What a feature adds to the options: an entry at the top of the settings, and the page that it opens over the whole
/// scene. The scene list hands these to <see cref="OptionLayout.Build"/>.
/// </summary>
public sealed record OptionFeature(IHasNode Entry, IHasNode? Page = null);
