using System.Diagnostics;
using Movra.App;
using Movra.Engine;
using Movra.Puppet;

namespace Movra.Bake;

/// <summary>A headless world in which Zoh is dressed, posed and photographed.</summary>
sealed class Studio : IDisposable
{
    const float FrameSeconds = 1 / 30f;

    /// <summary>Long enough for his hair to come to rest.</summary>
    const int SettlingFrames = 60;

    /// <summary>Room around an item in its icon.</summary>
    const float IconMargin = 1.12f;

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("movra-sheet-");
    readonly World world;
    readonly CharacterStage stage;
    readonly PupLinker linker;
    readonly ClothesInfo clothes;
    List<PuppetModel?> worn = [];

    public Studio()
    {
        world = new World(new Host
        {
            ContentPath = Places.Content,
            DataPath = data.FullName,
            Clock = TimeProvider.System,
            Random = new Random(1),
        });
        Log.Logged += entry => Console.Error.WriteLine(entry);
        clothes = Tables.Load<ClothesInfo>(ClothesInfo.Path);
        stage = CharacterLayout.Stage(Framing.Home);
        linker = stage.Loader.Node.AddChild(PuppetTemplates.Main(Resources.Load<PuppetRig>("Character/zoh/zoh")!));
        linker.Animator.Speed = 0;
        Scenes.Spawn(Canvas.Create("Studio").With(stage));
        Dress([]);
    }

    public IEnumerable<ClothesInfo.Table.TableParam> Rows => clothes.TableSheet.Param;

    public IEnumerable<int> Wearables => clothes.TableSheet.Param.Where(row => row.model != "").Select(row => row.id);

    /// <summary>Puts these items on, and the first clothes in the slots that they leave empty.</summary>
    public void Dress(IEnumerable<int> ids)
    {
        worn.ForEach(model => model?.Node.Destroy());
        worn =
        [
            .. ids.Concat(CharacterData.FirstClothes)
                .Select(id => clothes.Find(id) ?? throw new BakeException($"There is no item {id}."))
                .DistinctBy(row => row.innerType)
                .Select(row => new ClothRequest(row).PutOn(linker.Node.Require<PuppetModel>(), Color.White)),
        ];
    }

    /// <param name="moment">How far through the clip, from 0 to 1.</param>
    public BitmapSprite Photograph(AnimationClip clip, float moment, Framing framing, int width, int height)
    {
        stage.Camera.Center = framing.Center;
        stage.Camera.OrthographicSize = framing.OrthographicSize;
        stage.At(Anchor.Center).Sized(width, height);
        linker.Animator.Controller = AnimatorController.Playing(clip, state: "Shown");
        linker.Animator.Play("Shown", normalizedTime: moment);
        for (int i = 0; i < SettlingFrames; i++)
        {
            world.Step(FrameSeconds);
        }
        return Capture.Of(stage.Node, width, height);
    }

    /// <summary>
    /// Lives under a controller, and photographs him at the given seconds after a cue: whatever the controller's
    /// states and cross-fades make of it, as a scene would show it.
    /// </summary>
    public List<BitmapSprite> Film(
        AnimatorController controller, Action<Animator> cue, float[] seconds, Framing framing, int width, int height)
    {
        stage.Camera.Center = framing.Center;
        stage.Camera.OrthographicSize = framing.OrthographicSize;
        stage.At(Anchor.Center).Sized(width, height);
        var animator = linker.Animator;
        animator.Controller = controller;
        animator.Speed = 1;
        for (int i = 0; i < SettlingFrames; i++)
        {
            world.Step(FrameSeconds);
        }
        cue(animator);
        world.Step(FrameSeconds);
        var pictures = new List<BitmapSprite>();
        float time = FrameSeconds;
        foreach (float moment in seconds)
        {
            for (; time < moment - FrameSeconds / 2; time += FrameSeconds)
            {
                world.Step(FrameSeconds);
            }
            pictures.Add(Capture.Of(stage.Node, width, height));
        }
        animator.Speed = 0;
        return pictures;
    }

    /// <summary>
    /// Lets him live under a controller, a gesture every two seconds, and answers what animating, swinging and
    /// deforming him cost: milliseconds and bytes allocated, each a frame.
    /// </summary>
    public (double Milliseconds, double Bytes) Cost(AnimatorController controller, int frames)
    {
        const int FramesAGesture = 60;
        linker.Animator.Controller = controller;
        linker.Animator.Speed = 1;
        for (int i = 0; i < SettlingFrames; i++)
        {
            world.Step(FrameSeconds);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long begun = Stopwatch.GetTimestamp();
        for (int i = 0; i < frames; i++)
        {
            if (i % FramesAGesture == 0)
            {
                linker.Animator.PlayGesture(i / FramesAGesture % ZohAnimator.GestureCount);
            }
            world.Step(FrameSeconds);
        }
        double milliseconds = Stopwatch.GetElapsedTime(begun).TotalMilliseconds;
        linker.Animator.Speed = 0;
        return (milliseconds / frames, (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / frames);
    }

    /// <summary>The item alone, at rest, filling a square picture.</summary>
    public BitmapSprite Icon(ClothesInfo.Table.TableParam row, AnimationClip rest, int size)
    {
        var main = linker.Node.Require<PuppetModel>();
        Dress([]);
        worn.ForEach(model => model?.Node.Destroy());
        var item = new ClothRequest(row).PutOn(main, Color.White) ?? throw new BakeException($"{row.id} does not load.");
        worn = [item];
        foreach (var drawable in main.Drawables)
        {
            drawable.Color = Color.Clear;
        }
        stage.At(Anchor.Center).Sized(size, size);
        linker.Animator.Controller = AnimatorController.Playing(rest, state: "Shown");
        linker.Animator.Play("Shown", normalizedTime: 0);
        for (int i = 0; i < SettlingFrames; i++)
        {
            world.Step(FrameSeconds);
        }
        var shown = item.Drawables.Where(drawable => drawable.IsVisible).Select(drawable => drawable.Bounds).ToList();
        var min = shown.Select(bounds => bounds.Min).Aggregate(Vector2.Min);
        var max = shown.Select(bounds => bounds.Max).Aggregate(Vector2.Max);
        var area = Rect.Between(min, max);
        var picture = Frame(area, size);
        if (OneOfPair(picture) is var (from, to))
        {
            // A pair worn far apart, such as earrings, shows one piece, which beside the other would be a speck.
            float span = 2 * stage.Camera.OrthographicSize;
            float left = stage.Camera.Center.X - span / 2;
            picture.Dispose();
            picture = Frame(new Rect(left + from * span, area.Y, (to - from) * span, area.Height), size);
        }
        foreach (var drawable in main.Drawables)
        {
            drawable.Color = Color.White;
        }
        return picture;
    }

    BitmapSprite Frame(Rect area, int size)
    {
        stage.Camera.Center = area.Center;
        stage.Camera.OrthographicSize = Math.Max(area.Width, area.Height) / 2 * IconMargin;
        world.Step(FrameSeconds);
        return Capture.Of(stage.Node, size, size);
    }

    /// <summary>
    /// Of two pieces far apart, the span of the left one, or of the right one when it is much the wider, as parts of
    /// the width; null for anything else.
    /// </summary>
    static (float From, float To)? OneOfPair(BitmapSprite picture)
    {
        using var pixels = SkiaSharp.SKBitmap.FromImage(picture.Image);
        bool[] painted = [.. Enumerable.Range(0, pixels.Width)
            .Select(x => Enumerable.Range(0, pixels.Height).Any(y => pixels.GetPixel(x, y).Alpha > 8))];
        int start = Array.IndexOf(painted, true);
        int end = start < 0 ? -1 : Array.IndexOf(painted, false, start);
        int next = end < 0 ? -1 : Array.IndexOf(painted, true, end);
        int last = Array.LastIndexOf(painted, true) + 1;
        if (next < 0 || next - end <= 2 * Math.Min(end - start, last - next) || painted[next..last].Contains(false))
        {
            return null;
        }
        var (from, to) = last - next > 1.5f * (end - start) ? (next, last) : (start, end);
        return ((float)from / pixels.Width, (float)to / pixels.Width);
    }

    public void Dispose()
    {
        world.Dispose();
        data.Delete(recursive: true);
    }
}
