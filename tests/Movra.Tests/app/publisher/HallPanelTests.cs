/*
 * Opens the recharge panel through the hall's Lua event scripts in a running application, and
 * checks what appears with and without its skin bundle. The constructor builds a hall fixture on
 * the application that the base class set up. Two tests load the event scripts through
 * StartEvents, tap Recharge in the menu, and step frames before they look at layer root 5. The
 * last test runs short misuses of object handles and expects each to fail with its own message.
 */
using Movra.App;

namespace Movra.Tests.App.Publisher;

/// <summary>What the hall's scripts show in the running application.</summary>
public sealed class HallPanelTests : AppTest
{
    readonly HallFixture hall;
    readonly ResourceManager resources;

    public HallPanelTests()
    {
        hall = new HallFixture("http://127.0.0.1:1");
        resources = AppFacade.Instance.AddManager(ManagerName.Resource, () => new ResourceManager());
    }

    /// <summary>
    /// The hall is taken down first, while the application beneath it still stands.
    /// </summary>
    public override void Dispose()
    {
        hall.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TheRechargePanelComesFromTheSkinsBundleAndItsButtonClosesIt()
    {
        hall.InstallUiBundles();
        var lua = StartEvents();
        // The panel can only come from a bundle that is already open, so the tap waits for it.
        // Until does not fail when it gives up; a bundle that never opened shows in the assertions
        // below.
        Until(() => resources.m_LoadedAssetBundles.Count == 1);

        Menu.OnRecharge();
        Step(30);
        var panel = LayerManager.Instance.GetRoot(5)!.Find("RechargePanel")!;
        Assert.False(DialogSystem.Instance.IsShowing);
        Assert.Contains(panel.GetAllInChildren<Label>(), label => label.PlainText == "这里没有真正的支付。");
        Assert.NotNull(panel.Find("Card/Body/Emblem/Jar")!.Get<Image>()!.Sprite);
        // A failed assert inside the script surfaces as an exception from Run, and so fails the
        // test.
        lua.Run("""
            local panel = GameObject.Find(LayerManager.GetRoot(5), "RechargePanel")
            assert(DynamicAtlasFont.GetAtlasList(DynamicAtlasFont.Get(panel))[1] == "hall_zoh/recharge")
            local jar = SaveSetAtlas.Get(GameObject.Find(panel, "Card/Body/Emblem/Jar"))
            assert(SaveSetAtlas.m_UIAtlas(jar) == "hall_zoh/recharge" and SaveSetAtlas.mUIResName(jar) == "jar")
            assert(SaveSetAtlas.Get(panel) == nil)
            """, "notes");

        Tap(panel.Find("Card/Buttons/Close")!);
        Step(60);
        Assert.True(panel.IsDestroyed);
        // The handles held in the script's dropped locals are released only by a collection, so
        // the count is taken after one.
        lua.CollectGarbage();
        Assert.Equal(1, lua.HandleCount); // the template, which the script keeps for the next time

        Menu.OnRecharge();
        Step(30);
        Assert.NotNull(LayerManager.Instance.GetRoot(5)!.Find("RechargePanel"));
        GlobalDispatcher.GetInstance().DispatchEvent("RequestStoreInfo");
        Assert.Contains(Logged, entry => entry.Message.Contains("coins and tickets only", StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutItsBundleThePlainDialogSaysThatThereIsNoRealPayment()
    {
        StartEvents();
        Step(10);
        Menu.OnRecharge();
        Step(30);
        Assert.True(DialogSystem.Instance.IsShowing);
        Assert.Contains(Scenes.FindAll<Label>(), label => label.PlainText.Contains("没有真正的支付", StringComparison.Ordinal));
        Assert.Contains(Logged, entry => entry.Message.Contains("the plain dialog shows", StringComparison.Ordinal));
        // The dialog stands in for the whole panel: no half-built object is left on the layer.
        Assert.Empty(LayerManager.Instance.GetRoot(5)!.Children);
    }

    [Theory]
    [InlineData("GameObject.Find({}, 'Card')", "no scene object")]
    [InlineData("GameObject.Instantiate(LayerManager.GetRoot(5), LayerManager.GetRoot(5))", "wants a loaded panel")]
    [InlineData("UIEventListener.Get(LayerManager.GetRoot(5)).onTap = print", "no callback \"onTap\"")]
    [InlineData("UIEventListener.Get(LayerManager.GetRoot(5)).onClick = 3", "wants a function or nil")]
    [InlineData("LayerManager.GetRoot(5).Name = 'Other'", "no field that a script may set")]
    [InlineData("getmetatable(LayerManager.GetRoot(5)).__gc = nil", "index a string value")]
    public void AHandleIsOnlyWhatTheHostMadeIt(string misuse, string fault)
    {
        // No event script is loaded here; the bindings alone must refuse the misuse.
        var lua = hall.Open();
        var failure = Assert.Throws<LuaScriptException>(() => lua.Run(misuse, "misuse"));
        Assert.Contains(fault, failure.Message, StringComparison.Ordinal);
        // Checked after each misuse, though it is the assignment of 'Other' that would change it.
        Assert.Equal("Prompt", LayerManager.Instance.GetRoot(5)!.Name);
    }

    /// <summary>
    /// Require has to come first, because it defines the AppEvents table that the second script
    /// calls.
    /// </summary>
    LuaHost StartEvents()
    {
        var lua = hall.Open();
        lua.Require("UISkin/Events/AppEvents");
        lua.Run("AppEvents.Start(10001, { name = \"花子\" })", "start");
        return lua;
    }

    // Bundles open on a worker, in real time.
    void Until(Func<bool> done)
    {
        // At most 500 frames with 2 ms of sleep each, so about a second or somewhat more, and then
        // it returns whether or not the condition holds.
        for (int frame = 0; frame < 500 && !done(); frame++)
        {
            Thread.Sleep(2);
            Step();
        }
    }
}
