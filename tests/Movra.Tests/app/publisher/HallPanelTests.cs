using Movra.App;

namespace Movra.Tests.App.Publisher;

/// <summary>What the hall's scripts show in the running application.</summary>
public sealed class HallPanelTests : AppTest
{
    [Fact]
    public void TheRechargePanelSaysThatThereIsNoRealPayment()
    {
        using var hall = new HallFixture("http://127.0.0.1:1");
        var lua = hall.Open();
        lua.Require("UISkin/Events/AppEvents");
        lua.Run("AppEvents.Start(10001, { name = \"花子\" })", "start");
        Menu.OnRecharge();
        Step(30);
        Assert.True(DialogSystem.Instance.IsShowing);
        Assert.Contains(Scenes.FindAll<Label>(), label => label.PlainText.Contains("没有真正的支付", StringComparison.Ordinal));

        GlobalDispatcher.GetInstance().DispatchEvent("RequestStoreInfo");
        Assert.Contains(Logged, entry => entry.Message.Contains("coins and tickets only", StringComparison.Ordinal));
    }
}
