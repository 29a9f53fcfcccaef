using Movra.App;

namespace Movra.Tests.App.Publisher;

public sealed class NetworkWaitTests : PhoneTest
{
    [Fact]
    public void TheNoNetworkPromptComesBackUntilTheNetworkDoes()
    {
        Computer.IsOnline = false;
        Settings.Override(PublisherAddress.Setting, "https://hall.invalid");
        Scenes.Keep(new Node(AppFacade.HostName));
        AppFacade.Instance.StartUp();
        var view = Scenes.Find<AppView>()!;
        var prompt = view._AppView.Find("UIPanel/NoteMessagegPanel")!;
        Step();
        Assert.True(prompt.Active);
        Assert.Equal("网络未连接，请检查网络后重试。", prompt.Find("Card/Tips/TipsText")!.Require<Label>().Text);

        prompt.Find("Card/Button_Confirm")!.Require<Button>().Click();
        Assert.False(prompt.Active);
        Step(70);
        Assert.True(prompt.Active);

        Computer.IsOnline = true;
        Step(70);
        Assert.False(prompt.Active);
        Assert.True(view.IsNoteShowed);
        Logged.Clear();
    }
}
