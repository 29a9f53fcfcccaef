using Movra.App;

namespace Movra.Tests.App.Publisher;

public sealed class StartUpTests : WorldTest
{
    [Fact]
    public void StartsTheManagersOnceAndKeepsTheFirstOfAName()
    {
        var facade = AppFacade.Instance;
        facade.StartUp();
        facade.StartUp();
        Assert.True(facade.ManagersStarted);
        Assert.False(facade.HasCommand(AppFacade.StartUpCommandName));
        Assert.Single(Scenes.Find(AppFacade.HostName)!.Components.OfType<ConfigInfoMgr>());
        Assert.Equal(1, facade.GetManager<ConfigInfoMgr>(ManagerName.ConfigInfoMgr)!.m_nCurVersion);
        Assert.NotEqual("", facade.GetManager<ConfigInfoMgr>(ManagerName.ConfigInfoMgr)!.GetLocalLanguage("CONFIRM"));
        Assert.Null(facade.GetManager<ConfigInfoMgr>("Missing"));
        Assert.Equal("Notification Name: StartUp\nBody:null\nType:null", new Message("StartUp").ToString());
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
        SafeFile.Replace(Path.Combine(content.FullName, "publisher", WebDataManager.CustomerInfoFile),
            """<c><isTest item="1"/><curVersion item="1"/><resourceLoadUrl item="https://x"/></c>""");
        world = new World(new Host { ContentPath = content.FullName, DataPath = content.FullName, Clock = new ManualClock(new DateTime(2026, 3, 4)), Random = new Random(1) });
    }

    public void Dispose()
    {
        world.Dispose();
        content.Delete(recursive: true);
    }

    [Fact]
    public void AnAnswerDuringTheAskIsHeard()
    {
        int asked = 0;
        var events = GlobalDispatcher.GetInstance();
        events.AddEventListener(StartUpCommand.SelectSkin, () =>
        {
            asked++;
            events.DispatchEvent(StartUpCommand.SelectSkinSuccessed);
        });
        AppFacade.Instance.StartUp();
        Assert.Equal(1, asked);
        Assert.True(AppFacade.Instance.ManagersStarted);
        AppFacade.Instance.ManagersStarted = false;
        events.DispatchEvent(StartUpCommand.SelectSkinSuccessed);
        Assert.False(AppFacade.Instance.ManagersStarted);
    }

    [Fact]
    public void TheTesterChoosesASkinInTheUpdateView()
    {
        Scenes.Keep(new Node(AppFacade.HostName));
        AppFacade.Instance.StartUp();
        Assert.False(AppFacade.Instance.ManagersStarted);
        var view = Scenes.Find<AppView>()!;
        var choice = view._AppView.Find("UIPanel/SkinPanel/Card/Skins")!.Children[0].Require<Button>();
        choice.Click();
        Assert.True(AppFacade.Instance.ManagersStarted);
        Assert.False(view._AppView.Find("UIPanel/SkinPanel")!.Active);
    }
}
