namespace Movra.App;

/// <summary>An effect that is loaded with its scene.</summary>
public sealed class SoundSe : Component
{
    SoundSeScript? se;

    public required SoundInfo.SeTag Tag { get; init; }

    /// <summary>Also sounds on a node that has never been shown.</summary>
    public void Play() => (se ?? new SoundSeScript(Tag)).Play();

    /// <summary>Changes the effect of a component that has started.</summary>
    public void SetTag(SoundInfo.SeTag tag)
    {
        se?.SetTag(tag);
        se?.Load();
    }

    protected override void OnStart() => se = SoundSeScript.CreateAndLoad(Tag);
}
