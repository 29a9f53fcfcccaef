namespace Movra.Tests;

/// <summary>
/// A test in a fresh world with the real content, a temporary data folder and a clock of its own. An exception or a
/// missing resource in the log fails it. There is one current world, so these tests run one at a time.
/// </summary>
[Collection(nameof(World))]
public abstract class WorldTest : IDisposable
{
    protected const float FrameSeconds = 1 / 60f;

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("movra-test-");

    protected WorldTest()
    {
        World = new World(new Host
        {
            ContentPath = Repository.Path("content"),
            DataPath = data.FullName,
            Clock = Clock,
            Random = new Random(1),
        });
        Log.Logged += Logged.Add;
    }

    protected World World { get; }

    protected ManualClock Clock { get; } = new(new DateTime(2026, 3, 4, 8, 0, 0));

    /// <summary>Everything logged so far. A test that provokes a failure takes it out.</summary>
    protected List<LogEntry> Logged { get; } = [];

    public virtual void Dispose()
    {
        World.Dispose();
        data.Delete(recursive: true);
        GC.SuppressFinalize(this);
        var failures = Logged.Where(entry => entry.Kind is LogKind.Exception or LogKind.Missing).ToList();
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    /// <summary>Puts something on a canvas of its own and lays it out.</summary>
    protected static T Show<T>(T content) where T : IHasNode
    {
        Scenes.Spawn(Canvas.Create("Test").With(content)).RebuildLayout();
        return content;
    }

    /// <summary>The bytes that an action allocates once it has been run in.</summary>
    protected static long AllocatedBy(Action action)
    {
        action();
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            World.Step(FrameSeconds);
        }
    }

    protected void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    protected void Tap(Node node) => Tap(node.ScreenRect.Center);

    protected void Tap(Vector2 screen) => Drag(screen, screen, frames: 0);

    protected void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        World.Input.PointerDown(InputQueue.Mouse, from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            World.Input.PointerMove(InputQueue.Mouse, Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        World.Input.PointerUp(InputQueue.Mouse, to);
        Step();
    }

    protected void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        World.Input.KeyDown(key, modifiers);
        World.Input.KeyUp(key);
        Step();
    }
}
