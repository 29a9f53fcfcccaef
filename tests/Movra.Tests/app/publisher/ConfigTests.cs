/*
 * Checks how the publisher's XML files, version answers and language table are turned into
 * settings. A WebDataManager decodes each text and writes into the one ConfigInfoMgr that it
 * shares with the test, which then reads the result there or from ref arguments. Two kinds of
 * failure are kept apart: an element with an unusable value is logged and ends the reading, with
 * earlier values kept, while text that is no acceptable XML throws to the caller.
 */
using Movra.App;

namespace Movra.Tests.App.Publisher;

public sealed class ConfigTests : WorldTest
{
    readonly ConfigInfoMgr config = new();
    readonly WebDataManager web;

    public ConfigTests() => web = new WebDataManager { Config = config };

    [Fact]
    public void ReadsTheCustomerInformation()
    {
        // Spaces around a value are trimmed, so " 0 " reads as false. Of the repeated addresses
        // the first becomes CONFIG_URL, and both go into the list.
        web.DecodeCustomerInfo("""
            <info><isTest item=" 0 "/><curVersion item="3"/><channelID item="7"/>
            <resourceLoadUrl item="http://127.0.0.1:1"/><resourceLoadUrl item="https://second"/></info>
            """);
        Assert.Equal((false, 3, "http://127.0.0.1:1", 2), (config.m_bIsTest, config.m_nCurVersion, config.CONFIG_URL, config.CONFIG_URL_List.Count));
        Assert.Equal("_7", web.GetAreaFlagStr());
    }

    /// <summary>
    /// The installed version is 3, so 3 needs no update and 4 does. In the last row the unreadable
    /// "x" ends the reading, so the later 9 does not replace the 4.
    /// </summary>
    [Theory]
    [InlineData("""<u><AppServerVer item="3"/></u>""", false)]
    [InlineData("""<u><AndroidUrl item="/p/movra{0}.apk"/><AppServerVer item="4"/></u>""", true)]
    [InlineData("""<u><AppServerVer item="4"/><HallServerVersion item="x"/><AppServerVer item="9"/></u>""", true)]
    public void ComparesTheApplicationVersion(string xml, bool needed)
    {
        config.m_nCurVersion = 3;
        config.CONFIG_URL = "https://host";
        config.m_nChannelID = 2;
        int server = 0, resources = 0;
        string url = "";
        Assert.Equal(needed, web.DecodeNeedUpdateApp(xml, ref server, ref resources, ref url));
        Assert.Equal(needed ? 4 : 3, server);
        // The address is CONFIG_URL plus the path, with {0} replaced by the channel flag "_2".
        // Without an AndroidUrl element it stays empty even when an update is needed.
        Assert.Equal(needed ? "https://host" + (xml.Contains("AndroidUrl") ? "/p/movra_2.apk" : "") : "", url);
        Logged.Clear();
    }

    [Fact]
    public void ReplacesOnlyTheChannelInThePackageAddress()
    {
        config.m_nCurVersion = 1;
        int server = 0, resources = 0;
        string url = "";
        // The braces rule out string.Format, which would throw on {1} with a single argument and
        // turn {{ into {. Plain replacement leaves both as they are.
        web.DecodeNeedUpdateApp("""<u><AndroidUrl item="/{1}/{0}{{x}}.apk"/><AppServerVer item="2"/></u>""", ref server, ref resources, ref url);
        Assert.Equal("/{1}/_0{{x}}.apk", url);
    }

    [Fact]
    public void ReadsTheHallConfigurationAndRefusesAnEscapingSkin()
    {
        web.DecodeHallUiConfig("""
            <h><uitypeid id=" Zoh "/><language english="1" TraditionalChinese="0" chinese="1"/>
            <functionswitch><activity enable="1"/></functionswitch></h>
            """);
        // Chinese wins when english is set as well, which gives language 0. The trimmed id follows
        // the prefix "Hall_".
        Assert.Equal(("Hall_Zoh", 0, true), (config.UISkinName, config.LanguageType, config.IsActivity));
        // The id would climb out of the skin folder, so the earlier skin stays. The language after
        // it is not taken either: it remains 0 although english alone is set.
        web.DecodeHallUiConfig("""<h><uitypeid id="/../../x"/><language english="1" TraditionalChinese="0" chinese="0"/></h>""");
        Assert.Equal(("Hall_Zoh", 0), (config.UISkinName, config.LanguageType));
        Logged.Clear();
    }

    [Fact]
    public void LogsAnElementThatItCannotReadAndLeavesTheRestOfTheFile()
    {
        // The port is no number, so reading stops there: "early" was stored before it, and "late"
        // is not reached.
        web.DecodeConfigData("""<c><httpAdress item="early"/><ipadress ip="127.0.0.1" port="many"/><httpAdress item="late"/></c>""");
        Assert.Equal("early", config.HttpAdress);
        Assert.Contains(Logged, entry => entry.Message.StartsWith(" 客户端配置文件 ex:", StringComparison.Ordinal));
        Logged.Clear();
    }

    /// <summary>
    /// A document type declaration is refused like malformed text, so the entity is not expanded
    /// into HttpAdress.
    /// </summary>
    [Theory]
    [InlineData("not xml at all")]
    [InlineData("""<!DOCTYPE c [<!ENTITY e SYSTEM "file:///etc/passwd">]><c><httpAdress item="&e;"/></c>""")]
    public void LeavesATextThatIsNoXmlToItsCaller(string xml)
    {
        Assert.Throws<System.Xml.XmlException>(() => web.DecodeConfigData(xml));
        Assert.Throws<System.Xml.XmlException>(() => web.DecodeHallUiConfig(xml));
        int version = 0, resources = 0;
        string address = "";
        Assert.Throws<System.Xml.XmlException>(() => web.DecodeNeedUpdateApp(xml, ref version, ref resources, ref address));
        Assert.Equal("", config.HttpAdress);
    }

    [Fact]
    public void ReadsTheMultilingualTableByCrLfLines()
    {
        // The first line is the header, the first of two equal keys wins, a line with too few
        // fields is skipped and a fifth field is ignored.
        var table = new MultilingualTable("key,zh,en,tw\r\nCONFIRM,确认,OK,確認\r\nCONFIRM,again,x,y\r\nbad,line\r\n\r\nCUT,a,b,c,d\r\n");
        Assert.Equal(("确认", "OK", "確認", "c"), (table.Get("CONFIRM", 0), table.Get("CONFIRM", 1), table.Get("CONFIRM", 2), table.Get("CUT", 2)));
        Assert.Equal("", table.Get("NONE", 0));
        // With bare line feeds the whole text counts as one line, the header, so no entry is left.
        Assert.Equal(0, new MultilingualTable("key,zh,en,tw\nCONFIRM,确认,OK,確認\n").Count);
        Logged.Clear();
    }

    [Theory]
    [InlineData("https://hall.example/x", true)]
    [InlineData("http://127.0.0.1:4000/x", true)]
    [InlineData("http://localhost/x", true)]
    [InlineData("http://hall.example/x", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("not an address", false)]
    public void FetchesOverHttpsButFromThisComputer(string address, bool allowed)
    {
        Assert.Equal(allowed, PublisherAddress.IsAllowed(address));
        if (!allowed)
        {
            // Just the refused addresses are requested, as an allowed one would start a real
            // fetch. The failure callback has to come within one frame.
            bool failed = false;
            web.BeginReqWebURL(address, _ => { }, () => failed = true);
            Step();
            Assert.True(failed);
            Logged.Clear();
        }
    }

    [Fact]
    public void ShipsItsTextsAndItsPackageInformation()
    {
        var table = new MultilingualTable(File.ReadAllText(Repository.Path("content/publisher/" + MultilingualTable.FileName)));
        // Indexes 0, 1 and 2 are the zh, en and tw columns; a missing key would give "" and fail
        // here.
        Assert.All(new[] { "NONETPROMPTS", "CONFIRM", "UPDATECOMMONTIPS", "CONNECTINGTIPS", "UPDATECOMMONCONTENT" },
            key => Assert.All(new[] { 0, 1, 2 }, language => Assert.NotEqual("", table.Get(key, language))));
        web.DecodeCustomerInfo(File.ReadAllText(Repository.Path("content/publisher/" + WebDataManager.CustomerInfoFile)));
        Assert.Equal(1, config.m_nCurVersion);
    }
}
