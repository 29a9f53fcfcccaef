/*
 * Plays the game's side of the publisher's SDK: calls go in through Phone.Activity, and answers
 * come back as messages to a component on the node named PublisherSdk.Receiver. Answers arrive
 * only while frames run, so each test steps the world before it looks. The login tests talk over
 * real HTTP, to a local server or to a bare socket, and go through LogIn, which waits for the one
 * answer.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Movra.Device;
using Movra.Server;

namespace Movra.Tests;

public sealed class PublisherSdkTests : PhoneTest
{
    /// <summary>
    /// Shared by the constructor, which puts it in the scene, and the tests, which read what it
    /// received.
    /// </summary>
    readonly Answers answers = new();

    /// <summary>
    /// The constructor of PhoneTest has run by now, so the phone is already on when the receiver
    /// appears.
    /// </summary>
    public PublisherSdkTests() => Scenes.Keep(new Node(PublisherSdk.Receiver).Add(answers));

    [Fact]
    public void AnswersEachCallOnALaterFrame()
    {
        Phone.Activity.Call("Init");
        Phone.Activity.Call("Pay", "{}");
        Phone.Activity.Call("ExitSDK");
        // Nothing may arrive inside the call itself; one frame later all three answers are there,
        // in the order of the calls.
        Assert.Empty(answers.Received);
        Step();
        Assert.Equal(["OnInitCallback", "PayCallback", "OnExitCallBack"], answers.Received.Select(answer => answer.Message));
        Assert.Equal(11, JsonDocument.Parse(answers.Received[1].Argument).RootElement.GetProperty("resultCode").GetInt32());
    }

    [Fact]
    public void SkipsAnAnswerThatNobodyListensFor()
    {
        Scenes.Find(PublisherSdk.Receiver)!.Destroy();
        Step();
        Phone.Activity.Call("Init");
        // One frame is enough for an answer in the test above, so two leave room for a late one.
        Step(2);
        Assert.Empty(answers.Received);
    }

    [Fact]
    public async Task LogsInAgainstThePublishersServer()
    {
        string folder = Directory.CreateTempSubdirectory("movra-sdk").FullName;
        // The block ends the server's life before the last login below, which needs the address to
        // be dead.
        await using (var server = await LocalServer.Start(new ServerOptions { DataFolder = folder, ResourceFolder = folder }))
        {
            Settings.Override(PublisherSdk.ServerSetting, server.HttpAddress);
            var first = await LogIn();
            // An answer from the server brings 4; the failed logins further down bring 5.
            Assert.Equal(4, first.GetProperty("resultCode").GetInt32());
            Assert.Equal("/" + first.GetProperty("userId").GetInt32(), first.GetProperty("directory").GetString());
            Assert.Equal(Settings.Get("save.password"), first.GetProperty("password").GetString());
            // A second login must find the same account instead of making a new one.
            Assert.Equal(first.GetProperty("userId").GetInt32(), (await LogIn()).GetProperty("userId").GetInt32());

            // A device name damaged outside the program still logs in to the same account, also in both its files.
            File.WriteAllText(Path.Combine(Application.DataPath, "Publisher", "device"), "\0\0garbled");
            Assert.Equal(first.GetProperty("userId").GetInt32(), (await LogIn()).GetProperty("userId").GetInt32());
            // With both device files unreadable, only the file of the last login is left to lead
            // back to the account, and the user must see no message about a lost one.
            Damage("device", "device.copy");
            Assert.Equal(first.GetProperty("userId").GetInt32(), (await LogIn()).GetProperty("userId").GetInt32());
            Step(2);
            Assert.DoesNotContain(Scenes.FindAll<Label>(), label => label.PlainText == "无法恢复原来的账号");

            // With the last login damaged too, the new account says where the old one's files stay.
            Directory.CreateDirectory(Path.Combine(Application.DataPath, first.GetProperty("userId").GetInt32().ToString()));
            // Nothing is left to name the account now, so a different id is expected, and a label
            // that holds the full path of the folder created just above.
            Damage("device", "device.copy", "login");
            Assert.NotEqual(first.GetProperty("userId").GetInt32(), (await LogIn()).GetProperty("userId").GetInt32());
            Step(2);
            Assert.Contains(Scenes.FindAll<Label>(), label => label.PlainText.Contains(
                Path.Combine(Application.DataPath, first.GetProperty("userId").GetInt32().ToString()), StringComparison.Ordinal));
        }
        // The setting still points at the server that has just been closed.
        Assert.Equal(5, (await LogIn()).GetProperty("resultCode").GetInt32());
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task TakesNoLoginAnswerLargerThanItsLimit()
    {
        // Port 0 lets the system pick a free one, which can be read only after Start.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var serving = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            await using var stream = client.GetStream();
            var request = new byte[4096];
            // The request is read once and ignored, as the reply is the same whatever it says.
            _ = await stream.ReadAsync(request);
            // No length given: only the reading can tell that it is too long.
            string body = $$"""{"resultCode":4,"userId":1,"directory":"/1","pad":"{{new string('x', (int)PublisherSdk.LoginReplyLimit)}}"}""";
            // The padding alone is LoginReplyLimit characters of one byte each, so the JSON around
            // it takes the body past the limit. The end of the connection marks the end of the
            // body.
            await stream.WriteAsync(Encoding.UTF8.GetBytes(
                $"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nConnection: close\r\n\r\n{body}"));
        });
        Settings.Override(PublisherSdk.ServerSetting, $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}");
        // The body itself says 4, so a 5 shows that it was refused and not parsed.
        Assert.Equal(5, (await LogIn()).GetProperty("resultCode").GetInt32());
        await serving.WaitAsync(TimeSpan.FromSeconds(30));
    }

    static void Damage(params string[] files) => Array.ForEach(files, file =>
        File.WriteAllText(Path.Combine(Application.DataPath, "Publisher", file), "\0\0garbled"));

    /// <summary>
    /// The reply needs real time and its delivery needs frames, so this alternates both, for at
    /// most 500 rounds of 10 ms or a little over. Old answers are cleared first, so that the count
    /// tells when the new one is in.
    /// </summary>
    async Task<JsonElement> LogIn()
    {
        answers.Received.Clear();
        Phone.Activity.Call("Login");
        for (int frame = 0; frame < 500 && answers.Received.Count == 0; frame++)
        {
            await Task.Delay(10);
            Step();
        }
        // Fails on no answer, which is how a timeout shows, and on a second one.
        var (message, argument) = Assert.Single(answers.Received);
        Assert.Equal("OnLoginCallback", message);
        // The document is not disposed, because the element returned reads from its memory.
        return JsonDocument.Parse(argument).RootElement;
    }

    /// <summary>
    /// The method names are the messages that the SDK sends, down to the capital B in
    /// OnExitCallBack, so renaming one loses its answer.
    /// </summary>
    sealed class Answers : Component
    {
        public List<(string Message, string Argument)> Received { get; } = [];

        public void OnInitCallback(string json) => Received.Add((nameof(OnInitCallback), json));

        public void OnLoginCallback(string json) => Received.Add((nameof(OnLoginCallback), json));

        public void PayCallback(string json) => Received.Add((nameof(PayCallback), json));

        public void OnExitCallBack(string code) => Received.Add((nameof(OnExitCallBack), code));
    }
}
