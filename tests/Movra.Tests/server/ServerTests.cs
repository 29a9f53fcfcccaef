/*
 * Runs a real LocalServer on a temporary folder and talks to it over HTTP and TCP as a client
 * would. InitializeAsync writes one resource group and starts the server before each test case,
 * and DisposeAsync stops it and deletes the folder. LogIn obtains a user id, token and password,
 * and Post sends them back as a multipart form with a bearer token. In the backup tests,
 * Unauthorized means that the token does not fit the user, while NotFound means that it was
 * accepted but nothing is stored.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text.Json;
using System.Xml.Linq;
using Movra.Server;

namespace Movra.Tests.Server;

public sealed class ServerTests : IAsyncLifetime
{
    readonly string folder = Directory.CreateTempSubdirectory("movra-server").FullName;
    readonly HttpClient http = new();
    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before the test body. A test may replace it with
    /// a restarted server, and DisposeAsync then stops that one.
    /// </summary>
    LocalServer server = null!;

    string Resources => Path.Combine(folder, "resources");

    public async Task InitializeAsync()
    {
        Directory.CreateDirectory(Path.Combine(Resources, "hall_common", "lua"));
        await File.WriteAllTextAsync(Path.Combine(Resources, "hall_common", "lua", "hall_common_lua.bundle"), "bytes");
        // The spaces and the line break are deliberate: the server must answer with the bare "7".
        await File.WriteAllTextAsync(Path.Combine(Resources, "hall_common", "version.txt"), " 7\n");
        // The short heartbeat interval keeps the wait for several heartbeats brief.
        server = await LocalServer.Start(new ServerOptions
        {
            DataFolder = Path.Combine(folder, "server"),
            ResourceFolder = Resources,
            HeartbeatSeconds = 0.1,
        });
        // The address is read from the running server, so this can only follow the start.
        http.BaseAddress = new Uri(server.HttpAddress);
    }

    public async Task DisposeAsync()
    {
        http.Dispose();
        // The server stops before its folder is deleted, so that it no longer uses the files
        // there.
        await server.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task ServesTheConfigurationAndTheGroups()
    {
        var config = XElement.Parse(await http.GetStringAsync("/Phone/AssetBundle/Android/XML/ConfigData.xml"));
        // The configuration must lead clients back to this very server, so its address and port
        // are compared with the live ones. The element names are matched exactly as they are
        // spelled here.
        Assert.Equal(server.HttpAddress, config.Element("httpAdress")!.Attribute("item")!.Value);
        Assert.Equal(server.ChannelPort.ToString(), config.Element("ipadress")!.Attribute("port")!.Value);
        var update = XElement.Parse(await http.GetStringAsync("/Phone/AssetBundle/Android/XML/UpdateApp.xml"));
        Assert.Equal("1", update.Element("AppServerVer")!.Attribute("item")!.Value);
        // The address must be served with its {0} still in place, not filled in.
        Assert.Contains("{0}", update.Element("AndroidUrl")!.Attribute("item")!.Value);

        // The request writes Hall_Common where the folder on disk is hall_common, so the group
        // must be found whatever the case.
        const string Group = "/Phone/AssetBundle/Android/UIResources/Hall_Common/";
        Assert.Equal("7", await http.GetStringAsync(Group + "version.txt?v=1"));
        // A line holds the path inside the group, the lower-case MD5 of the content and a 0, and
        // ends in CR LF. The version.txt beside it must not be listed.
        Assert.Equal("lua/hall_common_lua.bundle|" + Md5("bytes") + "|0\r\n", await http.GetStringAsync(Group + "files.txt"));
        Assert.Equal("bytes", await http.GetStringAsync(Group + "lua/hall_common_lua.bundle"));
    }

    /// <summary>
    /// The slashes are escaped as %2F because the client would resolve a plain ../ itself, and the
    /// server would never see it.
    /// </summary>
    [Theory]
    [InlineData("/Phone/AssetBundle/Android/UIResources/hall_common/..%2F..%2Fserver%2Faccounts.json")]
    [InlineData("/Phone/AssetBundle/Android/UIResources/..%2Fserver/accounts.json")]
    [InlineData("/Phone/AssetBundle/Android/UIResources/hall_none/files.txt")]
    [InlineData("/Phone/AssetBundle/Android/XML/Other.xml")]
    public async Task AnswersNothingOutsideItsFolders(string address)
    {
        // The login makes the server write accounts.json, so NotFound for the first two addresses
        // cannot come merely from the file being absent.
        await LogIn("device");
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(address)).StatusCode);
    }

    [Fact]
    public async Task KeepsABackupForTheLoginThatOwnsIt()
    {
        var (userId, token, password) = await LogIn("device");
        // The same device gets its password again. The token of the first login is used below, so
        // this second login must not end it.
        Assert.Equal(password, (await LogIn("device")).Password);
        var (otherId, otherToken, _) = await LogIn("other");
        Assert.NotEqual(userId, otherId);

        Assert.Equal(HttpStatusCode.NotFound, (await Post("/backup/download", userId, token)).StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Post("/backup/download", userId, otherToken)).StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Post("/backup/download", userId, null)).StatusCode);

        byte[] zip = [1, 2, 3, 4];
        Assert.Equal(HttpStatusCode.Unauthorized, (await Post("/backup/upload", userId, otherToken, zip)).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await Post("/backup/upload", userId, token, zip)).StatusCode);
        var download = await Post("/backup/download", userId, token);
        Assert.Equal(zip, await download.Content.ReadAsByteArrayAsync());
        // No .new file may remain beside the backup once the upload has been answered.
        Assert.False(File.Exists(Path.Combine(folder, "server", "backups", userId + ".zip.new")));
    }

    /// <summary>
    /// The cases are JSON cut short, no content, zero bytes, values of the wrong types, and valid
    /// JSON whose one record is null. Each must lead to the same fresh start.
    /// </summary>
    [Theory]
    [InlineData("truncated", "[{\"Device\":\"device\",\"UserId\":10001,")]
    [InlineData("empty", "")]
    [InlineData("zeroed", "\0\0\0\0\0\0\0\0")]
    [InlineData("garbled", "[{\"Device\":7,\"UserId\":\"x\"}]")]
    [InlineData("of the wrong shape", "[null]")]
    public async Task StartsAfreshOnDamagedAccountsAndSetsThemAside(string damage, string content)
    {
        // The damaged file gets a data folder of its own, because the server from InitializeAsync
        // is running on the usual one.
        string data = Path.Combine(folder, "damaged " + damage);
        Directory.CreateDirectory(data);
        await File.WriteAllTextAsync(Path.Combine(data, "accounts.json"), content);
        var reports = new List<string>();

        await using var started = await LocalServer.Start(new ServerOptions
        {
            DataFolder = data,
            ResourceFolder = Resources,
            Report = reports.Add,
        });
        using var client = new HttpClient { BaseAddress = new Uri(started.HttpAddress) };
        // A login must succeed at once, which shows that the server has usable accounts and has
        // not merely started.
        var answer = await client.PostAsync("/login", new FormUrlEncodedContent(new Dictionary<string, string> { ["device"] = "device" }));

        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        // The damaged content is kept unchanged under another name, so nothing is lost by starting
        // afresh.
        Assert.Equal(content, await File.ReadAllTextAsync(Path.Combine(data, "accounts.json.damaged")));
        Assert.Contains("set aside", Assert.Single(reports));
    }

    [Fact]
    public async Task KeepsTokensOnlyAsDigests()
    {
        var (userId, token, _) = await LogIn("device");
        string accounts = Path.Combine(folder, "server", "accounts.json");
        Assert.DoesNotContain(token, await File.ReadAllTextAsync(accounts));
        // NotFound, not Unauthorized, shows that the token is still recognised although the file
        // does not contain it.
        Assert.Equal(HttpStatusCode.NotFound, (await Post("/backup/download", userId, token)).StatusCode);

        // A record of an older server, with its token in the clear, still lets that login in, and keeps it no longer.
        await server.DisposeAsync();
        // The file is replaced only while no server runs on this folder, and the next one reads it
        // when it starts.
        await File.WriteAllTextAsync(accounts, """[{"Device":"old","UserId":10009,"Token":"abc","SavePassword":"k2v9p4x7"}]""");
        server = await LocalServer.Start(new ServerOptions { DataFolder = Path.Combine(folder, "server"), ResourceFolder = Resources });
        // HttpClient does not let its BaseAddress change after the first request, so the restarted
        // server needs a new client.
        using var client = new HttpClient { BaseAddress = new Uri(server.HttpAddress) };
        var form = new MultipartFormDataContent { { new StringContent("10009"), "userId" } };
        using var request = new HttpRequestMessage(HttpMethod.Post, "/backup/download") { Content = form };
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", "abc");
        Assert.Equal(HttpStatusCode.NotFound, (await client.SendAsync(request)).StatusCode);
        // The quotes make this look for the whole JSON value, so a digest that happens to contain
        // abc does not fail the test.
        Assert.DoesNotContain("\"abc\"", await File.ReadAllTextAsync(accounts));
    }

    [Fact]
    public async Task KeepsTheProfile()
    {
        var (userId, token, _) = await LogIn("device");
        var fields = new Dictionary<string, string> { ["surname"] = "山田", ["birthday"] = "3-15", ["job"] = "2" };
        await Post("/profile", userId, token, fields: fields);
        // A post without fields changes nothing and returns what is stored, so the same address
        // both writes and reads the profile.
        var profile = JsonDocument.Parse(await (await Post("/profile", userId, token)).Content.ReadAsStringAsync()).RootElement;
        Assert.Equal("山田", profile.GetProperty("surname").GetString());
        Assert.Equal("3-15", profile.GetProperty("birthday").GetString());
        Assert.Equal("2", profile.GetProperty("job").GetString());
    }

    [Fact]
    public async Task SendsAndAnswersHeartbeatsOfAtLeast52Bytes()
    {
        using var client = new TcpClient();
        await client.ConnectAsync(IPAddress.Loopback, server.ChannelPort);
        var stream = client.GetStream();
        await stream.WriteAsync(Packet.Make(Packet.Heartbeat));
        // One heartbeat was sent but three are awaited, so the server must also send some by
        // itself, not only answer.
        for (int count = 0; count < 3; count++)
        {
            byte[] header = new byte[2];
            // TCP may deliver a packet in pieces, so exact reads are needed. The timeout makes a
            // silent server fail the test instead of hanging it.
            await stream.ReadExactlyAsync(header).AsTask().WaitAsync(TimeSpan.FromSeconds(5));
            int length = BinaryPrimitives.ReadInt16BigEndian(header);
            Assert.True(length >= Packet.MinimumLength);
            // The length counts its own two bytes, which have already been read; the packet's kind
            // comes right after them.
            byte[] rest = new byte[length - 2];
            await stream.ReadExactlyAsync(rest);
            Assert.Equal(Packet.Heartbeat, BinaryPrimitives.ReadUInt16BigEndian(rest));
        }
    }

    /// <summary>
    /// Also checks, for each login, that the directory is a slash and the user id. The status is
    /// not checked here, so a refused login shows up as a failure to parse or find a property.
    /// </summary>
    async Task<(int UserId, string Token, string Password)> LogIn(string device)
    {
        var answer = await http.PostAsync("/login", new FormUrlEncodedContent(new Dictionary<string, string> { ["device"] = device }));
        var login = JsonDocument.Parse(await answer.Content.ReadAsStringAsync()).RootElement;
        int userId = login.GetProperty("userId").GetInt32();
        Assert.Equal("/" + userId, login.GetProperty("directory").GetString());
        return (userId, login.GetProperty("token").GetString()!, login.GetProperty("password").GetString()!);
    }

    /// <summary>
    /// A null token leaves the Authorization header out altogether, which is how a request without
    /// a login is tested. The user id is always sent, so it can be paired with another user's
    /// token.
    /// </summary>
    async Task<HttpResponseMessage> Post(string address, int userId, string? token, byte[]? file = null,
        Dictionary<string, string>? fields = null)
    {
        var form = new MultipartFormDataContent { { new StringContent(userId.ToString()), "userId" } };
        foreach (var (key, value) in fields ?? [])
        {
            form.Add(new StringContent(value), key);
        }
        if (file is not null)
        {
            form.Add(new ByteArrayContent(file), "data", "Backup.zip");
        }
        using var request = new HttpRequestMessage(HttpMethod.Post, address) { Content = form };
        if (token is not null)
        {
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        }
        // The await keeps the request and its form alive until the answer is in; returning the
        // task directly would dispose them while they are being sent. The answer's content is
        // buffered by then and can be read later.
        return await http.SendAsync(request);
    }

    static string Md5(string text) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(System.Text.Encoding.UTF8.GetBytes(text)));
}
