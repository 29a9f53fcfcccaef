using Identifier = Movra.App.CharaInfo.Talk.Identifier;
using SerifParam = Movra.App.TalkInfo.Serif.SerifParam;

namespace Movra.App;

/// <summary>Lets Zoh speak: picks a line and gives it its window, voice and gesture. See docs/talk.md.</summary>
public sealed partial class TalkManager : Component
{
    TalkLibrary library = new([], 0);
    bool suppressTalk;

    public required TalkController TalkController { get; init; }

    public required TalkChoice TalkChoices { get; init; }

    public required CharacterLoader Character { get; init; }

    public required AudioSource AudioSource { get; init; }

    public required Graphic InputDisableImage { get; init; }

    /// <summary>Music that lines may change, and that returns to the user's choice when a talk ends.</summary>
    public SoundBgm? SoundBgm { get; init; }

    public bool IsTalk => TalkController.IsTalk;

    public bool LastFullShow => TalkController.LastFullShow;

    public bool IsPlayMainStoryNow => library.NextPlayMain < library.NowMainStoryCnt;

    static SaveData Save => SaveSystem.Instance.SaveData;

    /// <summary>Loads the talk files of a level, or of the current one when it is negative.</summary>
    public void Init(int level, bool personality)
    {
        string files = Character.CharaInfo.talk[level < 0 ? Save.CharacterData.NowRelationLevel : level];
        InitExe(files.Split(','), personality);
    }

    public void Init(string[] fileName, bool personality) => InitExe(fileName, personality);

    public void InitExe(string[] files, bool personality) =>
        Load(TalkInfo.LoadAll(files, personality ? Save.CharacterData.Personality : 0));

    /// <summary>How many talks a family has; 0 when there is no such family.</summary>
    public int GetTalkCount(Identifier talk, int no) => library.Topic(talk)?.KeyCount.ElementAtOrDefault(no) ?? 0;

    public void OverwriteSerifParam(SerifParam serif) => library.Overwrite(serif);

    /// <summary>While set, every play is refused and the screen takes no input.</summary>
    public void SetSuppressTalkFlag(bool suppressTalk)
    {
        this.suppressTalk = suppressTalk;
        InputDisableImage.Enabled = suppressTalk;
    }

    internal void Load(IEnumerable<TalkInfo> files) => library = new TalkLibrary(files, Save.UserData.MainStory);

    protected override void OnCreate()
    {
        TalkController.Init(ParseStatementOnEndTalk);
        InputDisableImage.Enabled = false;
    }
}
