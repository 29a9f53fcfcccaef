using Movra.App;
using Movra.Engine;
using Movra.Puppet;

namespace Movra.Bake;

/// <summary>The contact sheets by which Zoh's art, rig and motions are checked.</summary>
static class Sheets
{
    /// <summary>Most gestures are at their height a little before the middle.</summary>
    const float Height = 0.42f;

    static readonly Framing Gesturing = new(90, 1120);
    static readonly MotionSet Everyday = new(Path.Combine(Places.Content, "puppet/zoh/zoh-natural.motion"));
    static readonly MotionSet Camera = new(Path.Combine(Places.Content, "puppet/zoh/zoh-camera-1.motion"));
    static readonly MotionSet Checks = new(Places.SheetPoses);

    /// <summary>Every gesture, state, pose and expression, and the head and body at their extremes.</summary>
    public static void Document()
    {
        using var studio = new Studio();
        var gestures = new ContactSheet(studio, Gesturing, columns: 8, width: 280, height: 400);
        AddAll(gestures, Everyday, "Gesture");
        gestures.Save(Path.Combine(Places.Sheets, "gestures.jpg"));

        var states = new ContactSheet(studio, Framing.ToThighs, columns: 8, width: 280, height: 460);
        AddAll(states, Everyday, "Zoh_", "Idle", "Sleep", "Ring", "HighFive");
        foreach (string other in new[] { "zoh-rob", "zoh-stiff", "zoh-lively" })
        {
            var motions = new MotionSet(Path.Combine(Places.Content, $"puppet/zoh/{other}.motion"));
            states.Add(other, motions.Clips[ZohAnimator.IdleState], Height);
        }
        AddAll(states, Camera, "Pose");
        AddAll(states, Checks, "Body");
        states.Save(Path.Combine(Places.Sheets, "states.jpg"));

        var faces = new ContactSheet(studio, Framing.Face, columns: 7, width: 390, height: 370);
        AddAll(faces, Checks, "Face", "Head");
        faces.Save(Path.Combine(Places.Sheets, "faces.jpg"));
    }

    /// <summary>The pictures of the camera's lists: each pose down to his thighs, each face close up.</summary>
    public static void Thumbnails()
    {
        const int Side = 232;
        using var studio = new Studio();
        string folder = Path.Combine(Places.Content, "art/camera");
        Directory.CreateDirectory(folder);
        foreach (var (name, clip) in Camera.Clips.Where(pair => pair.Key.StartsWith("Pose") || pair.Key.StartsWith("Face")))
        {
            var framing = name.StartsWith("Pose") ? new Framing(40, 1060) : new Framing(150, 540);
            using var picture = studio.Photograph(clip, Height, framing, Side, Side);
            File.WriteAllBytes(Path.Combine(folder, $"{name.ToLowerInvariant()}.png"), picture.EncodePng());
        }
    }

    /// <summary>What his everyday controllers cost a frame, dressed in his first clothes.</summary>
    public static void Cost()
    {
        const int Frames = 1800;
        using var studio = new Studio();
        var controllers = new[] { "zoh-stiff", "zoh-natural", "zoh-lively" }.Select(name =>
            (name, Resources.Load<ZohController>($"{CharacterLoader.Folder}zoh/{name}")!.Controller)).ToList();

        // Once through first, so that the code is compiled at its best before it is timed.
        controllers.ForEach(pair => studio.Cost(pair.Controller, Frames));
        foreach (var (name, controller) in controllers)
        {
            var (milliseconds, bytes) = studio.Cost(controller, Frames);
            Console.WriteLine($"{name}: {milliseconds:F3} ms and {bytes:F0} bytes a frame");
        }
    }

    /// <summary>
    /// Each outfit, given as ids joined by "+", in the poses that try it hardest. None means every item.
    /// </summary>
    public static void Fitting(string file, string[] outfits)
    {
        using var studio = new Studio();
        int columns = outfits is [_] ? 4 : 8;
        var sheet = new ContactSheet(studio, Framing.ToThighs, columns, width: 380, height: 620);
        foreach (string outfit in outfits is [] ? studio.Wearables.Select(id => $"{id}") : outfits)
        {
            studio.Dress(outfit.Split('+').Select(int.Parse));
            foreach (var (_, clip) in Named(Checks, ["Fitting"]))
            {
                sheet.Add(outfit, clip, 0);
            }
        }
        sheet.Save(file);
    }

    /// <summary>Draws the icon of every item whose icon lies in the folder of drawn icons.</summary>
    public static void Icons()
    {
        const int Size = 192;
        using var studio = new Studio();
        var rest = Checks.Clips["Fitting0"];
        foreach (var row in studio.Rows.Where(row => row.model != "" && row.icon.StartsWith(Places.DrawnIcons)))
        {
            using var icon = studio.Icon(row, rest, Size);
            string file = Path.Combine(Places.Content, "art/items", row.icon + ".png");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, icon.EncodePng());
        }
    }

    /// <summary>Every item, worn turned and worn gesturing, into docs/screenshots.</summary>
    public static void Wardrobe(string? file = null)
    {
        using var studio = new Studio();
        var sheet = new ContactSheet(studio, Framing.ToThighs, columns: 10, width: 220, height: 340);
        foreach (int id in studio.Wearables)
        {
            studio.Dress([id]);
            sheet.Add($"{id}", Checks.Clips["Fitting2"], 0);
            sheet.Add($"{id}", Checks.Clips["Fitting1"], 0);
        }
        sheet.Save(file ?? Path.Combine(Places.Screenshots, "wardrobe.jpg"));
    }

    /// <summary>Clips seen large, each as NAME or as NAME@MOMENT with a moment from 0 to 1.</summary>
    public static void CloseUps(string file, string[] names)
    {
        using var studio = new Studio();
        bool facesOnly = names.All(name => name.StartsWith("Face") || name.StartsWith("Head"));
        var sheet = new ContactSheet(studio, facesOnly ? Framing.Face : Gesturing, columns: 3, width: 560, height: 720);
        foreach (string[] words in names.Select(name => name.Split('@')))
        {
            var clip = new[] { Everyday, Camera, Checks }.Select(set => set.Clips.GetValueOrDefault(words[0]))
                .FirstOrDefault(found => found is not null) ?? throw new BakeException($"There is no clip {words[0]}.");
            sheet.Add(words[0], clip, words is [_, var moment] ? float.Parse(moment) : Height);
        }
        sheet.Save(file);
    }

    /// <summary>
    /// A row of frames for each cue, as his everyday controller plays it, into and out of it: a gesture's number, or
    /// "highfive" for the palms meeting after he has held his hands up.
    /// </summary>
    public static void Frames(string file, string[] cues)
    {
        const int Columns = 8;
        float[] gesture = [.. Enumerable.Range(0, Columns).Select(i => 0.2f + i * 0.5f)];
        float[] afterClap = [.. Enumerable.Range(0, Columns).Select(i => i * 0.12f)];
        using var studio = new Studio();
        var controller = Resources.Load<ZohController>($"{CharacterLoader.Folder}zoh/zoh-natural")!.Controller;
        var sheet = new ContactSheet(studio, Gesturing, Columns, width: 280, height: 400);
        foreach (string cue in cues)
        {
            if (cue == "highfive")
            {
                sheet.Add(cue, controller, HighFive, afterClap);
            }
            else
            {
                int number = int.Parse(cue);
                sheet.Add($"{number}", controller, animator => animator.PlayGesture(number), gesture);
            }
        }
        sheet.Save(file);

        static void HighFive(Animator animator)
        {
            animator.SetInt(ZohAnimator.State, 3);
            for (int i = 0; i < 60; i++)
            {
                animator.Step(1 / 30f);
            }
            animator.SetInt(ZohAnimator.State, 0);
        }
    }

    static void AddAll(ContactSheet sheet, MotionSet motions, params string[] prefixes)
    {
        foreach (var (name, clip) in Named(motions, prefixes))
        {
            sheet.Add(name, clip, Height);
        }
    }

    static IEnumerable<KeyValuePair<string, AnimationClip>> Named(MotionSet motions, string[] prefixes) =>
        motions.Clips.Where(pair => prefixes.Any(pair.Key.StartsWith));
}
