namespace Movra.App;

/// <summary>The failed update's picture, for the first run and for the memory that replays it.</summary>
public static class GlitchLayout
{
    const int ScanLines = 40;

    static readonly Tone[] BandTones = [Tone.Action, Tone.Lilac, Tone.OnFill, Tone.Gold, Tone.Primary, Tone.Lilac];

    /// <summary>Fills its parent and takes no touches. Put it over Zoh and under the message window.</summary>
    /// <param name="shaken">What jolts with him.</param>
    public static GlitchEffect Build(Node zoh, params Node[] shaken)
    {
        Node[] bands = [.. BandTones.Select((tone, index) =>
            Ui.Surface($"Band{index}", tone).Faded(0.6f).Tall(10 + 9 * index).At(Anchor.Center).Span(Axis.Horizontal)
                .Node)];
        var scan = Ui.Column("Scan", Screen.CanvasHeight / (float)ScanLines - 3).Fill().Untouchable().With(
            Enumerable.Range(0, ScanLines).Select(_ => Ui.Surface("Line", Tone.OnFill).Faded(0.2f).Sized(Screen.CanvasWidth, 3)));
        var glitch = new Node("Glitch").Fill().Untouchable().With(scan).With(bands);
        return glitch.Add(new GlitchEffect
        {
            Target = zoh,
            Shaken = shaken,
            Bands = bands,
            Scan = scan,
            Noise = glitch.Add(new SoundSe { Tag = SoundInfo.SeTag.Jamming }),
        });
    }
}
