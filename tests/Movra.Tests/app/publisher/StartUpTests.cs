/*
 * Tests how the publisher's facade starts its managers, how the controller sends a message either
 * to a command or to the views, and how a view comes by its managers. The first class works in the
 * world that WorldTest gives it. The second builds a world of its own, since it needs a customer
 * info file that sets isTest. Both reach the code through shared instances such as
 * AppFacade.Instance, so what a test registers there is seen by whatever asks later in the same
 * world.
 */
using Movra.App;

namespace Movra.Tests.App.Publisher;

public sealed class StartUpTests : WorldTest
{
    [Fact]
    public void StartsTheManagersOnceAndKeepsTheFirstOfAName()
    {
        var facade = AppFacade.Instance;
        facade.StartUp();
        // The second call must change nothing: the start-up command is no longer registered after
        // the first, and the host node still carries a single ConfigInfoMgr.
        facade.StartUp();
        Assert.True(facade.ManagersStarted);
        Assert.False(facade.HasCommand(AppFacade.StartUpCommandName));
        Assert.Single(Scenes.Find(AppFacade.HostName)!.Components.OfType<ConfigInfoMgr>());
        Assert.Equal(1, facade.GetManager<ConfigInfoMgr>(ManagerName.ConfigInfoMgr)!.m_nCurVersion);
        Assert.NotEqual("", facade.GetManager<ConfigInfoMgr>(ManagerName.ConfigInfoMgr)!.GetLocalLanguage("CONFIRM"));
        Assert.Null(facade.GetManager<ConfigInfoMgr>("Missing"));
        Assert.Equal("Notification Name: StartUp\nBody:null\nType:null", new Message("StartUp").ToString());
        // The scene had no update view, and the hot update's manager is there all the same.
        Assert.Null(Scenes.Find<AppView>());
        Assert.NotNull(facade.GetManager<GameManager>(ManagerName.Game));
        Assert.Contains(Logged, entry => entry.Message.StartsWith("There is no update view", StringComparison.Ordinal));
        Logged.Clear();
    }

    /// <summary>
    /// The controller is given the type and not an object, so the test has no instance to question.
    /// The runs therefore go into a static list, which outlives a test and is cleared before the
    /// messages are sent.
    /// </summary>
    sealed class Counted : ControllerCommand
    {
        public static List<IMessage> Runs { get; } = [];

        public override void Execute(IMessage message) => Runs.Add(message);
    }

    sealed class Listener : View
    {
        public List<string> Heard { get; } = [];

        public override void OnMessage(IMessage message) => Heard.Add(message.Name);

        /// <summary>
        /// Passes on the accessor inherited from View, which is what the last test of this class
        /// examines.
        /// </summary>
        public ConfigInfoMgr? Config => ConfigInfoMgr;
    }

    [Fact]
    public void ACommandRunsAnewEachTimeAndViewsHearOnlyNamesWithoutOne()
    {
        var controller = Controller.Instance;
        var view = Scenes.Keep(new Node("Listener")).Add(new Listener());
        // "Shown" is listed twice to prove that it is still heard once. "Counted" and "Odd" get a
        // registered command below, and a name with a command does not reach the views.
        controller.RegisterViewCommand(view, ["Shown", "Counted", "Shown", "Odd"]);
        controller.RegisterCommand("Counted", typeof(Counted));
        // No command, and none that can be made: each takes its name, and sending it runs nothing.
        controller.RegisterCommand("Odd", typeof(string));
        controller.RegisterCommand("Abstract", typeof(ICommand));
        Counted.Runs.Clear();

        AppFacade.Instance.SendMessageCommand("Counted", 1);
        AppFacade.Instance.SendMessageCommand("Counted", 2);
        AppFacade.Instance.SendMessageCommand("Shown");
        AppFacade.Instance.SendMessageCommand("Nobody");
        AppFacade.Instance.SendMessageCommand("Odd");
        AppFacade.Instance.SendMessageCommand("Abstract");
        controller.RemoveViewCommand(view, ["Shown"]);
        AppFacade.Instance.SendMessageCommand("Shown");

        Assert.Equal([1, 2], Counted.Runs.Select(message => (int)message.Body!));
        // Of the two "Shown" messages the view hears the first. The second is sent after
        // RemoveViewCommand and finds no listener.
        Assert.Equal(["Shown"], view.Heard);
        Assert.True(controller.HasCommand("Odd"));
    }

    [Fact]
    public void TheManagerAccessorsFetchOnFirstUseAndAgainOnceTheManagerIsGone()
    {
        var view = Scenes.Keep(new Node("Listener")).Add(new Listener());
        // No manager has the name yet, so the accessor gives null. That null must not be
        // remembered, because the same view has to find the manager added next.
        Assert.Null(view.Config);
        var first = AppFacade.Instance.AddManager(ManagerName.ConfigInfoMgr, () => new ConfigInfoMgr());
        Assert.Same(first, view.Config);
        AppFacade.Instance.RemoveManager(ManagerName.ConfigInfoMgr);
        Step();
        var second = AppFacade.Instance.AddManager(ManagerName.ConfigInfoMgr, () => new ConfigInfoMgr());
        Assert.NotSame(first, second);
        // The view has already handed out the first manager, so a reference kept without checking
        // whether it is still alive would fail here.
        Assert.Same(second, view.Config);
    }
}

/// <summary>In test mode the start-up waits for the tester's skin, however soon the answer comes.</summary>
[Collection(nameof(World))]
public sealed class TestModeStartUpTests : IDisposable
{
    readonly DirectoryInfo content = Directory.CreateTempSubdirectory("movra-content");
    readonly World world;

    public TestModeStartUpTests()
    {
        Directory.CreateDirectory(Path.Combine(content.FullName, "publisher"));
        File.Copy(Repository.Path("content/settings.ini"), Path.Combine(content.FullName, "settings.ini"));
        File.Copy(Repository.Path("content/publisher/" + MultilingualTable.FileName), Path.Combine(content.FullName, "publisher", MultilingualTable.FileName));
        // The file is in place before the world is made, with isTest set to 1 for the test mode
        // that these tests are about.
        SafeFile.Replace(Path.Combine(content.FullName, "publisher", WebDataManager.CustomerInfoFile),
            """<c><isTest item="1"/><curVersion item="1"/><resourceLoadUrl item="https://x"/></c>""");
        // Content and data share one folder, so deleting it clears up both. The clock and the
        // random seed are fixed to make runs repeatable.
        world = new World(new Host { ContentPath = content.FullName, DataPath = content.FullName, Clock = new ManualClock(new DateTime(2026, 3, 4)), Random = new Random(1) });
    }

    public void Dispose()
    {
        // The world goes first, because it works in the folder that is deleted next.
        world.Dispose();
        content.Delete(recursive: true);
    }

    [Fact]
    public void AnAnswerDuringTheAskIsHeard()
    {
        int asked = 0;
        var events = GlobalDispatcher.GetInstance();
        // The listener answers from inside the ask, while StartUp is still running. If the command
        // began to listen only after asking, this answer would be lost and the managers would not
        // start.
        events.AddEventListener(StartUpCommand.SelectSkin, () =>
        {
            asked++;
            events.DispatchEvent(StartUpCommand.SelectSkinSuccessed);
        });
        AppFacade.Instance.StartUp();
        Assert.Equal(1, asked);
        Assert.True(AppFacade.Instance.ManagersStarted);
        // With the flag reset by hand, a second answer shows whether the command still listens: a
        // listener left behind would set the flag again.
        AppFacade.Instance.ManagersStarted = false;
        events.DispatchEvent(StartUpCommand.SelectSkinSuccessed);
        Assert.False(AppFacade.Instance.ManagersStarted);
    }

    [Fact]
    public void TheTesterChoosesASkinInTheUpdateView()
    {
        // The host node is in the scene before the start-up, and afterwards an update view is
        // there to ask the tester.
        Scenes.Keep(new Node(AppFacade.HostName));
        AppFacade.Instance.StartUp();
        Assert.False(AppFacade.Instance.ManagersStarted);
        var view = Scenes.Find<AppView>()!;
        // The first child under Skins is a button for a skin. Clicking it is the tester's answer,
        // which starts the managers and hides the panel.
        var choice = view._AppView.Find("UIPanel/SkinPanel/Card/Skins")!.Children[0].Require<Button>();
        choice.Click();
        Assert.True(AppFacade.Instance.ManagersStarted);
        Assert.False(view._AppView.Find("UIPanel/SkinPanel")!.Active);
    }
}
