/*
 * Checks the order in which the load system runs jobs and callbacks, and how scene changes go
 * through it. Tests queue jobs and end callbacks, call Execute and step frames until the run is
 * over; what ran writes its name to the shared list. The scene tests use Recorder, a scene that
 * queues a job of its own while it loads. The last test also draws each frame, because pictures
 * are rasterised on their first drawing.
 */
using SkiaSharp;
using Movra.App;

namespace Movra.Tests;

public sealed class LoadSystemTests : AppTest
{
    readonly List<string> calls = [];

    static LoadSystem Loads => LoadSystem.Instance;

    [Fact]
    public void A_slow_job_holds_back_those_behind_it_though_they_have_started()
    {
        bool isDone = false;
        Loads.AddLoadJob(new LoadFuncData(Note("slow"), () => isDone));
        // The completion check writes to the list too, which shows that it is not asked while the
        // slow job ahead is unfinished.
        Loads.AddLoadJob(new LoadFuncData(Note("quick"), () =>
        {
            calls.Add("quick done");
            return true;
        }));

        Loads.Execute();
        Run(1);
        Assert.Equal(["slow", "quick"], calls);
        Assert.True(Loads.IsLoading);

        isDone = true;
        FinishLoading();
        Assert.Equal(["slow", "quick", "quick done"], calls);
    }

    [Fact]
    public void Callbacks_run_by_priority_even_those_added_on_the_way()
    {
        Loads.AddLoadEndCallBack(Note("late"), 5);
        // The inner callback is added while callbacks already run. With priority -1 it still goes
        // ahead of "ordinary", which has the default priority.
        Loads.AddLoadEndCallBack(() => Loads.AddLoadEndCallBack(Note("urgent"), -1));
        Loads.AddLoadEndCallBack(Note("ordinary"));

        Loads.Execute();
        FinishLoading();

        Assert.Equal(["urgent", "ordinary", "late"], calls);
    }

    [Fact]
    public void What_throws_is_dropped_and_the_run_goes_on()
    {
        // The completion check never turns true, so the run would hang if the job stayed queued
        // after throwing.
        Loads.AddLoadJob(new LoadFuncData(() => throw new IOException(), () => false));
        Loads.AddLoadJob(new LoadFuncData(load: () => throw new IOException()));
        Loads.AddLoadEndCallBack(() => throw new IOException());
        Loads.AddLoadEndCallBack(Note("end"));

        Loads.Execute();
        FinishLoading();
        // The second run must find nothing left: "end" stays single and the exceptions stay at
        // three, one for each throwing entry.
        Loads.Execute();
        FinishLoading();

        Assert.Equal(["end"], calls);
        Assert.Equal(3, Logged.RemoveAll(entry => entry.Kind == LogKind.Exception));
    }

    [Fact]
    public void A_suspended_run_starts_no_job_until_it_is_resumed()
    {
        Loads.AddLoadJob(new LoadFuncData(Note("job")));
        Loads.Execute();

        Loads.SusupendLoad();
        Run(1);
        Assert.Empty(calls);
        Loads.ResumeLoad();
        FinishLoading();

        Assert.Equal(["job"], calls);
    }

    [Fact]
    public void A_scene_rests_until_its_own_jobs_are_done_and_a_second_change_meanwhile_is_ignored()
    {
        Scenes.Register("Next", () => new Node("Next").Having(new Recorder(calls)));

        SceneSystem.Instance.Load("Next");
        SceneSystem.Instance.Load(EmptyScene);
        Assert.Equal("Next", SceneSystem.Instance.mainName);
        FinishLoading();

        Assert.Equal(["load 0", "job", "start"], calls);
        Assert.Equal("Next", Assert.Single(Scenes.Open).Name);
    }

    [Fact]
    public void An_added_scene_or_template_leaves_again_without_the_main_scene()
    {
        Scenes.Register("Added", () => new Node("Added").Having(new Recorder(calls)));
        // The same name is registered as scene and as template, so that LoadAdd finds it under
        // each Type.
        Template.Register("Added", () => new Node("Added").Having(new Recorder(calls)));

        foreach (var type in Enum.GetValues<SceneSystem.Type>())
        {
            SceneSystem.Instance.LoadAdd(type, "Added");
            FinishLoading();
            SceneSystem.Instance.Unload(Scenes.Find<Recorder>()!);
            FinishLoading();

            Assert.Null(Scenes.Find<Recorder>());
            Assert.Equal(EmptyScene, Assert.Single(Scenes.Open).Name);
        }
        // The main scene loads into slot 0 and an added one into slot 1; two entries mean one load
        // for each Type.
        Assert.Equal(2, calls.Count(call => call == "load 1"));
    }

    /// <summary>
    /// What a job builds behind the loading screen is rasterised on workers as it is first drawn; the callbacks, after
    /// which the screen fades, wait for it.
    /// </summary>
    [Fact]
    public void The_callbacks_wait_for_the_pictures_that_the_loading_screen_hides()
    {
        var picture = new Node("Busy").Fill().Having(new Image { Sprite = Busy() });
        Loads.AddLoadJob(new LoadFuncData(() => Scenes.Spawn(picture)));
        // The flag is read when the callback runs, so "early" would mean that pictures were still
        // being made.
        Loads.AddLoadEndCallBack(() => calls.Add(Canvas.AreHiddenPicturesPending ? "early" : "end"));
        using var surface = SKSurface.Create(new SKImageInfo(Screen.CanvasWidth, Screen.CanvasHeight));

        Loads.Execute();
        for (int frames = 0; Loads.IsLoadingUI; frames++)
        {
            Assert.True(frames < 600, "The loading run does not end.");
            Step();
            World.Draw(surface.Canvas, Screen.CanvasWidth, Screen.CanvasHeight);
        }

        Assert.Equal(["end"], calls);
    }

    /// <summary>A picture that takes a while to rasterise, so that the callbacks would meet it unfinished.</summary>
    static VectorSprite Busy()
    {
        // Everything follows from the index, so each run draws the same picture: circle 1 lies at
        // 37, 91 with radius 41. The long factor keeps the colour product from overflowing, and x6
        // pads it to six digits.
        var circles = Enumerable.Range(0, 3000).Select(i =>
            $"<circle cx=\"{i * 37 % 720}\" cy=\"{i * 91 % 1280}\" r=\"{40 + i % 90}\" "
            + $"fill=\"#{i * 2654435761L % 0xFFFFFF:x6}\" opacity=\"0.3\"/>");
        return VectorSprite.Parse(
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 720 1280\">{string.Concat(circles)}</svg>")!;
    }

    Action Note(string call) => () => calls.Add(call);

    sealed class Recorder(List<string> calls) : SceneBase
    {
        public override void OnLoad(int slotNo)
        {
            base.OnLoad(slotNo);
            calls.Add($"load {slotNo}");
            LoadSystem.Instance.AddLoadJob(new LoadFuncData(() => calls.Add("job")));
        }

        protected override void OnStart() => calls.Add("start");
    }
}
