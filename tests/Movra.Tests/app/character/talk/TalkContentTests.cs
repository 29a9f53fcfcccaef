/*
 * Holds the shipped talk files against what the application asks for by topic, family, key or row.
 * The tables below say which families must exist, and the first test looks for them in every
 * pairing of level and personality. The other tests follow the links between lines and check
 * voices, gestures, wording and length. Talks, Openings, Targets and Asks do the walking: a
 * topic's family gives opening keys, a key gives a line, and a line's statements give the keys
 * that follow.
 */
using Movra.App;
using static Movra.App.CharaInfo.Talk.Identifier;
using Identifier = Movra.App.CharaInfo.Talk.Identifier;
using SerifParam = Movra.App.TalkInfo.Serif.SerifParam;

namespace Movra.Tests;

/// <summary>The shipped script against what the application asks of it.</summary>
public sealed class TalkContentTests : TalkTest
{
    /// <summary>
    /// This is the highest level itself and not a count, so loops over the levels run to TopLevel +
    /// 1.
    /// </summary>
    const int TopLevel = RelationInfo.Relation.Level.Max;
    const int Personalities = (int)CharaInfo.Personality.Count;

    /// <summary>Topics of every level, and how many families each has.</summary>
    static readonly (int Families, Identifier[] Topics)[] Everyday =
    [
        (1, [Normal, Identifier.Alarm, Resume, NoReaction]),
        (2, [UIEvent, TapClothes]),
        (3, [CalendarRemind]),
        (4, [Hair, Eye, Ear, Cheek, Nose, Lip, Neck, Body, Shoulder, Arm, MorningLate, SetAlarm, Gyro]),
        (4, [OutRemind, TrainRemind, TaskRemind, StudyRemind, FreeRemind]),
        (5, [Morning, Awake]),
        (6, [MorningSchedule, MemoRemind]),
        (7, [SituAlarm]),
        (8, [Launch]),
        (9, [Identifier.Time, JobOffice, JobHouse, JobStudent, JobOther]),
        (12, [EarlyMonth, LateMonth]),
    ];

    /// <summary>
    /// These families need only one talk, while the everyday ones need at least two so that there
    /// is a choice.
    /// </summary>
    static readonly (int Families, Identifier[] Topics)[] Occasional =
        [(27, [Event]), (1, [TutorialEx]), (2, [TutorialAf])];

    /// <summary>
    /// Lines of these families must carry no statement, so that nothing in the script acts on them.
    /// </summary>
    static readonly (Identifier Topic, int Family)[] Held =
        [(Identifier.Alarm, 0), (MorningSchedule, 2), (SetAlarm, 2), (Awake, 1), (Awake, 2)];

    /// <summary>
    /// These are row numbers in the voice sheets, so a row inserted before them would shift what
    /// they point to.
    /// </summary>
    static readonly int[] StudyAndShopVoices = [78, 79, 80, 81, 91];

    static CharaInfo.Table.TableParam Zoh => Tables.Load<CharaInfo>(CharaInfo.Path).TableSheet.Param[0];

    /// <summary>
    /// The files are taken from the folder and not from the character's table, so one that no level
    /// names is checked too. They are read with personality 0.
    /// </summary>
    static IEnumerable<TalkInfo> AllFiles => TalkInfo.LoadAll(
        Directory.GetFiles(Repository.Path("content/talk")).Select(file => Path.GetFileNameWithoutExtension(file)), 0);

    static IEnumerable<SerifParam> AllLines => AllFiles.SelectMany(file => file.SerifSheet.Param);

    [Fact]
    public void EveryLevelAndPersonalityHasWhatItsCallersAskFor()
    {
        var casts = from level in Enumerable.Range(0, TopLevel + 1)
                    from personality in Enumerable.Range(0, Personalities)
                    select (level, personality);

        Assert.All(casts, cast =>
        {
            // A level names its files in one string, separated by commas.
            string files = Zoh.talk[cast.level];
            var library = new TalkLibrary(TalkInfo.LoadAll(files.Split(','), cast.personality), mainStory: 0);
            Assert.All(FamiliesOf(Everyday), family => Assert.True(Talks(library, family).Length > 1));
            Assert.All(FamiliesOf(Occasional), family => Assert.NotEmpty(Talks(library, family)));
            Assert.All(Held.SelectMany(family => Talks(library, family)), line => Assert.Empty(line.Statement));

            // The callers read the answer's place, so nothing may end these talks before it is reported.
            Assert.All([.. Talks(library, (SetAlarm, 0)), .. Talks(library, (SetAlarm, 3))], line =>
                Assert.Equal((2, 2), (TalkStatement.AllOf(line).Single().Answers.Length, Targets(line).Count())));

            // A main story talk counts when it or any line it leads to asks a question.
            Assert.True(Talks(library, (Identifier.Main, 0)).Count(line => Asks(library, line)) >= 6);
            // Family 2 of Evolution may be missing only at the highest level, and families 0 and 1
            // only at level 0.
            Assert.True(cast.level == TopLevel || Talks(library, (Evolution, 2)).Length > 0);
            Assert.True(cast.level == 0 || Talks(library, (Evolution, 0)).Length > 0);
            Assert.True(cast.level == 0 || Talks(library, (Evolution, 1)).Length > 0);

            // Other tables name these clips by row: the concierge's in the first file, the rest in the last.
            var voices = TalkInfo.VoicesByRow(files, cast.personality);
            Assert.All(StudyAndShopVoices, row => Assert.NotEmpty(voices[row]));
            // Comparing with level 0 and personality 0 means that the rows may not differ between
            // any two casts.
            Assert.Equal(RowVoices(0, 0), RowVoices(cast.level, cast.personality));
        });
    }

    /// <summary>The first run plays each of its steps' talks by number, and holds two open under its questions.</summary>
    [Fact]
    public void TheFirstRunHasOneTalkForEachOfItsSteps()
    {
        const int Steps = 37, Question = 7, Hair = 21, QuestionAgain = 12;
        var library = new TalkLibrary(TalkInfo.LoadAll(Zoh.talk[0].Split(','), 0), mainStory: 0);

        // This demands exactly 37 families with one talk each, so an added or dropped step fails
        // as well as a second variant.
        Assert.Equal(Enumerable.Repeat(1, Steps), library.Topic(Tutorial)!.KeyCount);
        Assert.All([Question, QuestionAgain], no => Assert.Empty(Talks(library, (Tutorial, no)).Single().Statement));
        // The step numbered Hair must ask one question with two answers.
        Assert.Equal(2, TalkStatement.AllOf(Talks(library, (Tutorial, Hair)).Single()).Single().Answers.Length);
    }

    [Fact]
    public void EveryLineLeadsToRealLinesAndCanBeReached()
    {
        Assert.All(AllFiles, file =>
        {
            var keys = file.SerifSheet.Param.Select(line => line.Key);
            var openings = file.TalkSheet.Param.SelectMany(
                topic => topic.KeyFront.SelectMany((_, family) => Openings(topic, family)));

            // The keys must equal the openings together with the targets, within one file. A link
            // to a missing line adds a key on the right, and a line that nothing leads to is left
            // over on the left. A key written twice fails too, because Union drops repeats and the
            // left side keeps them.
            Assert.Equal(keys.Order(), openings.Union(file.SerifSheet.Param.SelectMany(Targets)).Order());
        });
    }

    [Fact]
    public void EveryVoiceIsBaked()
    {
        // Rows without a file name have no clip to look for.
        var clips = AllFiles.SelectMany(file => file.VoiceSheet.Param).Where(voice => voice.FileName != "");

        Assert.All(clips, voice => Assert.True(
            Resources.Locate(TalkManager.VoiceResourceFolder + voice.FileName, ".opus") is not null,
            $"Bake the voice for: {voice.Text}"));
    }

    [Fact]
    public void EveryGestureExistsAtEveryLevel()
    {
        // A negative number means that the line asks for no gesture.
        int[] gestures = [.. AllLines.Select(line => line.MotionNo).Where(no => no >= 0).Distinct()];

        // Levels may share an animation, so each controller is examined once. Only its first layer
        // is searched for gestures.
        Assert.All(Zoh.anime.Distinct(), name =>
        {
            var states = Resources.Load<ZohController>(CharacterLoader.Folder + name)!.Controller.Layers[0].States;
            Assert.All(gestures, no => Assert.Contains(states, state => state.Name == $"Gesture{no}"));
        });
    }

    /// <summary>He says 您 up to level 3 and 你 after it, so what every level shares uses neither.</summary>
    [Fact]
    public void TheSharedLinesAddressNobody() =>
        Assert.All(TalkInfo.Load("common", 0)!.SerifSheet.Param, line => Assert.DoesNotMatch("[您你]", line.Text));

    [Fact]
    public void EveryLineFitsTheWindowAtFullSize()
    {
        (Save.UserData.FamilyName, Save.UserData.Name) = ("姓姓姓姓姓", "名名名名名");
        string longestTitle = new('题', 12);
        var words = Talk.TalkController.Text;
        // A talk is opened first so that the text is measured in a window that is really laid out.
        Talk.Play("打开");
        Run(0.5f);

        Assert.All(AllLines, line =>
        {
            // The title goes in before the tags are applied, and the names saved above are five
            // characters each, so lines are measured near their longest.
            words.Text = LocalizeSystem.Instance.ApplyTag(string.Format(line.Text, longestTitle, longestTitle));
            // The fitted size falls below the chosen one when a text has to shrink, so equality
            // means that it fits.
            Assert.Equal(words.FontSize, words.FittedFontSize);
            Assert.All(TalkStatement.AllOf(line).Where(statement => statement.Name == "if"), question =>
                Assert.All(question.Answers, answer => Assert.InRange(answer.Label.Length, 1, 20)));
        });
    }

    /// <summary>What each row of a level's first and last file says, and with which gesture.</summary>
    static string[] RowVoices(int level, int personality)
    {
        string[] files = Zoh.talk[level].Split(',');
        // The order of the files matters here, because other tables count rows in the first and
        // the last.
        Assert.Equal(("concierge", "voices"), (files[0], files[^1]));
        // The row number is part of the text, so lines that only changed places are noticed too.
        return [.. new[] { files[0], files[^1] }.SelectMany(id => TalkInfo.Load(id, personality)!.VoiceSheet.Param
            .Select((voice, row) => $"{id} {row}: {voice.Gesture} {voice.Text}"))];
    }

    /// <summary>
    /// A row with 2 families and 2 topics gives 4 pairs, numbered 0 and 1 for each topic.
    /// </summary>
    static IEnumerable<(Identifier, int)> FamiliesOf((int Families, Identifier[] Topics)[] table) =>
        from row in table
        from topic in row.Topics
        from family in Enumerable.Range(0, row.Families)
        select (topic, family);

    /// <summary>
    /// An unknown topic or a family number past the end gives an empty list, so the caller's
    /// assertion fails instead of an index.
    /// </summary>
    static SerifParam[] Talks(TalkLibrary library, (Identifier Topic, int No) family) =>
        library.Topic(family.Topic) is { } topic && family.No < topic.KeyCount.Length
            ? [.. Openings(topic, family.No).Select(key => library.Line(key)!)]
            : [];

    /// <summary>
    /// Keys are the family's front with a number from zero appended: a front of "x" and a count of
    /// 3 give x0, x1 and x2.
    /// </summary>
    static IEnumerable<string> Openings(TalkInfo.Talk.TalkParam topic, int family) =>
        Enumerable.Range(0, topic.KeyCount[family]).Select(n => topic.KeyFront[family] + n);

    /// <summary>
    /// The search goes down the links and stops at the first question. It relies on a chain without
    /// questions coming to an end.
    /// </summary>
    static bool Asks(TalkLibrary library, SerifParam line) =>
        TalkStatement.AllOf(line).Any(statement => statement.Name == "if")
        || Targets(line).Any(key => Asks(library, library.Line(key)!));

    static IEnumerable<string> Targets(SerifParam line) => TalkStatement.AllOf(line).SelectMany(Targets);

    /// <summary>
    /// The statement's name decides which parts are keys: all arguments of "nx", the first two of
    /// "ov", and the answers of "if" except those with the stop prefix, which lead to no line.
    /// </summary>
    static IEnumerable<string> Targets(TalkStatement statement) => statement.Name switch
    {
        "nx" => statement.Arguments,
        "ov" => statement.Arguments[..2],
        "if" => statement.Answers.Select(answer => answer.Value).Where(key => !key.StartsWith(TalkManager.StopPrefix)),
        _ => [],
    };
}
