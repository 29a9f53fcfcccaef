/*
 * Checks which login event PhoneManager raises for the scripts and what data it carries. The
 * constructor subscribes to the success, fail and timeout events before a test body runs, and the
 * listeners collect what arrives in one list. One test logs in against a real local server and
 * steps frames until an event comes; the other hands result texts straight to OnLoginCallback.
 */
using Movra.App;
using Movra.Server;

namespace Movra.Tests.App.Publisher;

public sealed class PhoneManagerTests : PhoneTest
{
    readonly List<(string Type, object?[]? Data)> raised = [];

    public PhoneManagerTests()
    {
        foreach (string type in new[] { PhoneManager.SdkLoginSuccess, PhoneManager.SdkLoginFail, PhoneManager.SdkLoginTimeout })
        {
            GlobalDispatcher.GetInstance().AddEventListener(type, context => raised.Add((context.m_type, context.m_data)));
        }
    }

    [Fact]
    public async Task RaisesTheLoginForTheScriptsAndLogsNoToken()
    {
        string folder = Directory.CreateTempSubdirectory("movra-phone").FullName;
        await using (var server = await LocalServer.Start(new ServerOptions { DataFolder = folder, ResourceFolder = folder }))
        {
            Settings.Override(PublisherAddress.Setting, server.HttpAddress);
            PhoneManager.Instance.LaunchLoginActivity();
            // The login finishes in real time and is delivered on a frame, so each turn waits and
            // then steps, 500 times at most.
            for (int frame = 0; frame < 500 && raised.Count == 0; frame++)
            {
                await Task.Delay(10);
                Step();
            }
        }
        Directory.Delete(folder, recursive: true);
        // Fails on a second event as well as on none.
        var (type, data) = Assert.Single(raised);
        Assert.Equal(PhoneManager.SdkLoginSuccess, type);
        Assert.Equal("Android_", data![1]);
        // The first value is a JSON text with the token, which must not turn up in any log
        // message.
        string token = System.Text.Json.JsonDocument.Parse((string)data[0]!).RootElement.GetProperty("token").GetString()!;
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains(token, StringComparison.Ordinal));
    }

    /// <summary>
    /// Code 4 is a success even as text with spaces around it, and 6 is a timeout. An unknown code,
    /// a code that is no number and an empty text raise nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"resultCode":" 4 "}""", PhoneManager.SdkLoginSuccess)]
    [InlineData("""{"resultCode":6}""", PhoneManager.SdkLoginTimeout)]
    [InlineData("""{"resultCode":7}""", null)]
    [InlineData("""{"resultCode":"many"}""", null)]
    [InlineData("", null)]
    public void AnswersTheLoginByItsCode(string json, string? expected)
    {
        PhoneManager.Instance.OnLoginCallback(json);
        // Gives null if nothing was raised and throws if more than one event was.
        Assert.Equal(expected, raised.Select(entry => entry.Type).SingleOrDefault());
        Logged.Clear();
    }
}
