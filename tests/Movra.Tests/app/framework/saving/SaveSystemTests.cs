/*
 * Checks saving and loading down to the bytes on disk. Save leaves the writing to the save thread,
 * so tests wait through SaveNow or WaitUntilWritten before they touch files. RestartSaves then
 * loads afresh, after an action that may damage, redate or delete files in between. The main save
 * is kept in three generations, SaveData0 to SaveData2. The diet record has files of its own, and
 * damage there is judged apart from the main save.
 */
using System.Text;
using Movra.App;

namespace Movra.Tests;

public sealed class SaveSystemTests : SaveTest
{
    static string FileOf(string name) => Path.Combine(Application.DataPath, "Data", name);

    static byte[] Enciphered(string json) => AES.Encrypt("r8t3wq5z", "k2v9p4x7", Encoding.UTF8.GetBytes(json));

    static void SaveNow()
    {
        Saves.Save();
        Saves.SaveThread.WaitUntilWritten();
    }

    [Fact]
    public void TheCipherReadsAFileMadeElsewhere() => Assert.Equal(
        """{"tutorialState":22}""",
        new SaveFiles("", "r8t3wq5z", "k2v9p4x7").Decipher(
            Convert.FromHexString("9597a251bf1a06b511fdd4eab452d505fa50c62847b74635b93b0dfdabea0063")));

    [Fact]
    public void OnlyChangedRecordsAreWrittenAndTheyComeBack()
    {
        // The first start writes the main save alone; no diet or info file appears while its
        // record is unchanged.
        Saves.SaveThread.WaitUntilWritten();
        Assert.Equal(
            ["SaveData0", "SaveData1", "SaveData2"],
            Directory.GetFiles(SaveSystem.SaveDirectory).Select(Path.GetFileName).Order());

        Save.ItemData.AddItem(ItemInfo.Item.ID.Coin, 30);
        Save.UserData.HighTouchBonus = 10;
        Saves.DietData.WeightReco.SetOrAdd(2026, 3, 4, 51.5f);
        Saves.Save();
        RestartSaves();

        // The bonus was set to 10 and comes back as 0: it is not part of what is saved.
        Assert.Equal((30, 0), (Save.ItemData.GetItemCount(ItemInfo.Item.ID.Coin), Save.UserData.HighTouchBonus));
        Assert.Equal((30u, 51.5f), (Saves.InfoData.GetMemory, Saves.DietData.WeightReco.GetNewestData()));
        Assert.False(Saves.InfoData.IsNeedSave() || Saves.DietData.IsNeedSave());
    }

    // Each letter is a generation: its state, or an empty, blank, garbled, out-of-range or missing file.
    [Theory]
    [InlineData("123", new[] { 0, 0, 0 }, 1, 0)]
    [InlineData("123", new[] { 0, 1, 1 }, 2, 0)]
    [InlineData("g23", new[] { 1, 0, 0 }, 2, 0)]
    [InlineData("12g", new[] { 0, 1, 2 }, 1, 0)]
    [InlineData("egg", new[] { 0, 0, 0 }, 0, 11)]
    [InlineData("eeb", new[] { 0, 0, 1 }, 0, 12)]
    [InlineData("-re", new[] { 0, 0, 0 }, 0, 10)]
    public void LoadsTheNewestReadableGeneration(string generations, int[] minutes, int state, int errorCode)
    {
        RestartSaves(() =>
        {
            Directory.Delete(FileOf(""), recursive: true);
            foreach (var (generation, kind) in generations.Index().Where(entry => entry.Item != '-'))
            {
                byte[] content = kind switch
                {
                    'e' => [],
                    'b' => Enciphered(""),
                    'g' => [1, 2, 3],
                    'r' => Enciphered("""{"userData":{"lastAlarmTick":-5}}"""),
                    _ => Enciphered($$"""{"tutorialState":{{kind}}}"""),
                };
                var written = WallClock.Now.AddMinutes(minutes[generation]);
                SafeFile.Replace(FileOf($"SaveData{generation}"), content, written);
            }
        });

        // The newest file is tried first, and equal times favour the lower number: "123" with
        // minutes 0, 1, 1 loads 2. In "12g" generation 2 is newest but garbled, and generation 0
        // is taken next although 1 is newer. With nothing readable the state is 0 and an error
        // code is set.
        Assert.Equal((state, errorCode), (Save.TutorialState, Saves.LoadErrorCode));
    }

    [Fact]
    public void TheNewestSaveIsKnownByItsCountWhateverTheFilesTimesSay()
    {
        Saves.SaveThread.WaitUntilWritten();
        File.SetLastWriteTime(FileOf("SaveData2"), WallClock.Now);
        Save.TutorialState = 2;
        SaveNow();

        // A clock that stepped back, or a restore that lost the times, makes the day's first copy look newest.
        RestartSaves(() => File.SetLastWriteTime(FileOf("SaveData2"), WallClock.Now.AddYears(1)));
        Assert.Equal(2, Save.TutorialState);

        Save.TutorialState = 3;
        SaveNow();
        // Without SaveData0 the state is still 3, so another generation got the same save.
        RestartSaves(() => File.Delete(FileOf("SaveData0")));
        Assert.Equal(3, Save.TutorialState);
    }

    [Fact]
    public void DamagedFilesStayUntilTheErrorIsReset()
    {
        RestartSaves(() => Array.ForEach(Directory.GetFiles(FileOf("")), file => File.WriteAllText(file, "damaged")));

        // While the load error stands, Save leaves the files alone, so nothing overwrites them
        // before ResetError.
        SaveNow();
        Assert.Equal("damaged", File.ReadAllText(FileOf("SaveData0")));

        Saves.ResetError();
        SaveNow();
        RestartSaves();
        Assert.False(Saves.IsLoadError);
    }

    [Fact]
    public void AnUnreadableDietKeepsTheBackupAndAsksForNoRestoreOverTheMainSave()
    {
        Saves.DietData.WeightGoal = 60;
        SaveNow();
        bool unreadable = false;
        RestartSaves(() =>
        {
            Array.ForEach(Directory.GetFiles(FileOf(""), "DietData?"), file => File.WriteAllText(file, "damaged"));
            // Asked between the two sessions, while the files lie still. The main save is whole,
            // so the answer is false in spite of the diet.
            unreadable = SaveSystem.AreUnreadable(Application.DataPath, DataCommunication.Instance.strEncryptPassword);
        });

        Assert.False(unreadable);
        Assert.NotEqual(60, Saves.DietData.WeightGoal);
        Assert.False(Saves.AreSavesRead);
    }

    [Fact]
    public void TheThirdGenerationIsRenewedOnceADay()
    {
        Saves.SaveThread.WaitUntilWritten();
        // Dated now, the file counts as today's copy, and the next save must leave it. One day
        // later a save replaces it with the bytes of SaveData0.
        SafeFile.Replace(FileOf("SaveData2"), "this morning", WallClock.Now);

        SaveNow();
        Assert.Equal("this morning", File.ReadAllText(FileOf("SaveData2")));

        Clock.Set(WallClock.Now.Date.AddDays(1));
        SaveNow();
        Assert.Equal(File.ReadAllBytes(FileOf("SaveData0")), File.ReadAllBytes(FileOf("SaveData2")));
    }

    [Fact]
    public void AFullDiskIsReportedAndTheRetryWritesTheRecordThatFailed()
    {
        Scenes.Keep(DialogLayout.Service());
        Saves.SaveThread.WaitUntilWritten();
        Saves.DietData.WeightGoal = 60;
        FillDiskFor(FileOf("DietData0"));

        SaveNow();
        Run(1);
        // A lookup, because several labels may share a text, and a text not shown gives false or
        // an empty group instead of an exception.
        var shown = Scenes.FindAll<Label>().ToLookup(label => label.PlainText);
        Assert.True(shown.Contains("无法存档。100") && shown.Contains("可能是因为\n内存不足。"));

        Tap(shown["再次尝试"].Single().Node);
        Run(1);
        RestartSaves();
        Assert.Equal(60, Saves.DietData.WeightGoal);
    }

    [Fact]
    public void OneQuestionStandsForEveryFailureWhileItShows()
    {
        Scenes.Keep(DialogLayout.Service());
        Saves.SaveThread.WaitUntilWritten();
        // The second failure comes while the first question is still open: one label shows, yet
        // both failures are in the log.
        for (int failure = 0; failure < 2; failure++)
        {
            FillDiskFor(FileOf("SaveData0"));
            SaveNow();
            Run(0.5f);
        }

        Assert.Single(Scenes.FindAll<Label>(), label => label.PlainText == "无法存档。100");
        Assert.Equal(2, Logged.RemoveAll(entry => entry.Message.Contains("svds:", StringComparison.Ordinal)));
    }

    [Fact]
    public void CallbacksRunInOrderAndASaveAskedForWhileQuittingIsWritten()
    {
        var calls = new List<int>();
        // Taken before Dispose, since the next world must open on the same host to find what was
        // written.
        var host = World.Host;
        Saves.SaveThread.RequestSave(() => calls.Add(1));
        Saves.SaveThread.RequestSave(() => calls.Add(2));
        Scenes.Keep(new Node("Late").Add(new SavesOnQuit()));

        // Disposing quits the app: SavesOnQuit then asks for one more save, which must reach the
        // disk before the world is gone.
        World.Dispose();

        using var next = new World(host);
        Scenes.Keep(SaveServices.Create());
        Assert.Equal([1, 2], calls);
        Assert.Equal(7, Save.TutorialState);
    }

    [Theory]
    [InlineData("/1234", "/1234")]
    [InlineData("/..", "")]
    [InlineData("/a/../../b", "")]
    [InlineData("1234", "")]
    public void AnAccountIsOneFolderInsideTheDataFolder(string asked, string taken)
    {
        // A slash and one plain folder name are taken; the other rows fall back to the data folder
        // itself. The unusable password must not lead to a load error.
        RestartSaves(() => DataCommunication.Instance.SetAccountData(asked, "too short"));

        Assert.Equal($"{Application.DataPath}{taken}/Data", SaveSystem.SaveDirectory);
        Assert.False(Saves.IsLoadError);
    }

    sealed class SavesOnQuit : Component
    {
        protected override void OnQuit()
        {
            Save.TutorialState = 7;
            Saves.Save();
        }
    }
}
