/*
 * Builds the ending's node tree and, alongside it, one long animation clip that drives the whole
 * tree. A running time serves as cursor: each shot is keyed from it and moves it on, first the
 * memories, then the closing words, then the signature. The tracks for curtain, town and moon come
 * afterwards because they are timed from the totals. When the film ends, the animator enters a
 * tagged state that LastDirection waits for.
 */
namespace Movra.App;

/// <summary>
/// The ending: over the sleeping town Zoh's memories pass one by one, and each lights a little more of the moon.
/// </summary>
static class EndingLayout
{
    const float MoonSize = 240;
    const float MoonY = 360;
    const float OpeningSeconds = 2.5f;
    const float MemorySeconds = 3.8f;
    const float ClosingSeconds = 3.6f;
    const float LogoSeconds = 4.5f;
    const float FadeSeconds = 0.7f;
    const float CurtainSeconds = 1.8f;

    public static Node Build()
    {
        var info = Tables.Load<EndingInfo>(EndingInfo.Path);
        var film = new AnimationClip();
        var root = Ui.Blocker("Ending").Node.Having(new LastDialog())
            .With(Ui.Picture("ending/sky", ImageFit.Cover).Fill(), Stars(), Moon(), Town());

        float time = OpeningSeconds;
        foreach (var memory in info.MemorySheet.Param)
        {
            AddShot(Memory(memory), MemorySeconds);
        }
        // The moment the last memory ends, taken before the closing words move the cursor on. With
        // two memories it is 2.5 + 2 × 3.8 = 10.1 s.
        float fullMoon = time;
        foreach (var closing in info.ClosingSheet.Param)
        {
            AddShot(Words(closing.text, TypeSize.Title).At(Anchor.Center, y: -150), ClosingSeconds);
        }
        AddShot(Signature(), LogoSeconds);

        // Needs the final cursor. The whole picture starts to fade 0.7 s before the signature ends
        // and is gone 1.8 s after it, which also makes this the clip's last key.
        film["alpha"] = [(0, 0), (CurtainSeconds, 1), (time - FadeSeconds, 1), (time + CurtainSeconds, 0)];
        film["Town:y"] = [(0, -160), (OpeningSeconds + MemorySeconds, 0, Ease.OutCubic)];
        // The windows begin to light as the last memory starts and are fully lit when the first
        // closing words end.
        film["Town/Lights:alpha"] = [(fullMoon - MemorySeconds, 0), (fullMoon + ClosingSeconds, 1)];
        // The shadow starts 38.4 units aside, leaving a thin crescent, and slides the disc's full
        // width of 240. The round clipping of the disc then hides it entirely. The linear pace
        // gives each memory an equal share of the way.
        film["Moon/Disc/Shadow:x"] = [(OpeningSeconds, 0.16f * MoonSize), (fullMoon, MoonSize, Ease.Linear)];
        film["Moon/Glow:alpha"] = [(OpeningSeconds, 0.2f), (fullMoon, 1, Ease.InQuad)];
        film["Moon:y"] = [(fullMoon - 1, 0), (fullMoon + ClosingSeconds, -110)];
        film["Moon:scale"] = [(fullMoon - 1, 1), (fullMoon + ClosingSeconds, 1.45f)];

        var layer = new AnimatorLayer();
        // The film's alpha already ends at 0, so the change of state does not show. The second
        // state keeps the ending invisible until LastDirection destroys it.
        layer.State("Film", film).To(layer.State("Over", new() { ["alpha"] = 0 }, LastDirection.EndTag)).AtEnd();
        return root.Animated(new AnimatorController(layer), out _);

        void AddShot(Node shot, float seconds)
        {
            // The count grows with each shot, so names do not repeat; a repeated name would
            // overwrite the tracks of an earlier shot.
            string name = $"Shot{root.Children.Count}";
            float end = time + seconds;
            root.With(shot.Named(name));
            film[$"{name}:active"] = [(0, 0), (time, 1, Ease.Step), (end, 0, Ease.Step)];
            // A memory starting at 2.5 s is fully visible from 3.2 to 5.6 s and gone at 6.3 s,
            // exactly when the next begins to appear.
            film[$"{name}:alpha"] = [(time, 0), (time + FadeSeconds, 1), (end - FadeSeconds, 1), (end, 0)];
            film[$"{name}:y"] = [(time, -14), (end, 14, Ease.Linear)];
            time = end;
        }
    }

    /// <summary>
    /// At 7 a second and an average life of 3.75 s, about 26 stars are out at once.
    /// </summary>
    static Node Stars() => new Node("Stars").At(Anchor.Center, y: 220).Having(new ParticleSystem(new()
    {
        Sprite = Sprite.Load("effects/glimmer"),
        Colors = [Color.White, Color.Hex(0xFAD583)],
        Loops = true,
        Rate = 7,
        Area = new(Screen.CanvasWidth, 840),
        Lifetime = (2.5f, 5),
        Direction = 90,
        Speed = (2, 10),
        Size = (8, 26),
        AlphaOverLife = [(0, 0), (0.5f, 0.9f), (1, 0)],
    }));

    // The unlit part stays faintly visible: it was never missing.
    static Node Moon() => new Node("Moon").At(Anchor.Center, y: MoonY).With(
        Ui.Picture("ending/halo").Named("Glow").Sized(MoonSize * 2.8f),
        Ui.Picture("ending/moon").Named("Disc").Sized(MoonSize).Clipped(MoonSize / 2).With(
            Ui.Picture("ending/shadow").Named("Shadow").Sized(MoonSize)));

    /// <summary>
    /// The lights are a child of the town, so they rise with it and their track path is
    /// Town/Lights.
    /// </summary>
    static Node Town() => Ui.Picture("ending/town").Named("Town").At(Anchor.Bottom)
        .With(Ui.Picture("ending/lights").Named("Lights").Fill());

    static Node Memory(EndingInfo.MemoryParam memory) =>
        Ui.Column("Memory", Space.M, align: Align.Center).At(Anchor.Center, y: -40)
            .With(Ui.Picture($"tutorial/{memory.image}"), Words(memory.text, TypeSize.Heading));

    static Label Words(string text, float size) =>
        Ui.Paragraph(WithName(text), size, Tone.OnFill, bold: true).Centered().Wide(640);

    /// <summary>
    /// The name is user input, so it is escaped to keep its characters from being read as markup.
    /// Text without the placeholder passes unchanged.
    /// </summary>
    static string WithName(string text) =>
        text.Replace("<NAME>", RichText.Escape(SaveSystem.Instance.SaveData.UserData.Name));

    static Node Signature() => Ui.Column("Signature", Space.M, align: Align.Center).At(Anchor.Center, y: -150)
        .With(Ui.Picture("logo/name"), Ui.Text("未 完", TypeSize.Heading, Tone.Gold, bold: true));
}
