/*
 * Starts the whole app through AppFacade and checks that it copes without a network and with a
 * broken server answer. Both tests set the server address before StartUp, find the AppView that
 * the start created, and then drive frames with Step. One watches the prompt while the computer
 * goes from offline to online, and the other waits for the hand-over and reads the log.
 */
using Microsoft.AspNetCore.Http;
using Movra.App;

namespace Movra.Tests.App.Publisher;

public sealed class NetworkWaitTests : PhoneTest
{
    [Fact]
    public void TheNoNetworkPromptComesBackUntilTheNetworkDoes()
    {
        Computer.IsOnline = false;
        // Names under .invalid never resolve, so no real server can answer here.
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
        // The click only hides the prompt; within 70 frames of still being offline it has to be
        // back.
        Step(70);
        Assert.True(prompt.Active);

        Computer.IsOnline = true;
        Step(70);
        Assert.False(prompt.Active);
        Assert.True(view.IsNoteShowed);
        Logged.Clear();
    }

    [Fact]
    public async Task AConfigurationThatIsNoXmlStopsTheUpdateThereAndStartsOffline()
    {
        // Only ConfigData.xml is broken; other paths get well-formed XML, so a failure can come
        // from that one file alone.
        await using var server = await HostileServer.Start(context => context.Response.WriteAsync(
            context.Request.Path.Value!.EndsWith("ConfigData.xml", StringComparison.Ordinal) ? "not xml" : "<c/>"));
        Settings.Override(PublisherAddress.Setting, server.Address);
        Scenes.Keep(new Node(AppFacade.HostName));
        AppFacade.Instance.StartUp();
        var view = Scenes.Find<AppView>()!;
        var patience = System.Diagnostics.Stopwatch.StartNew();
        // Requests finish in real time while their results need frames, so the loop does both, for
        // 20 seconds at most.
        while (!view.HasHandedOver && patience.Elapsed < TimeSpan.FromSeconds(20))
        {
            await Task.Delay(2);
            Step();
        }
        // Thirty more frames give an update that wrongly went on the time to log the server
        // version.
        Step(30);
        Assert.True(view.HasHandedOver);
        Assert.Contains(Logged, entry => entry.Message.StartsWith("ConfigData.xml ex:", StringComparison.Ordinal));
        Assert.DoesNotContain(Logged, entry => entry.Message.StartsWith("服务器版本", StringComparison.Ordinal));
        Logged.Clear();
    }
}
