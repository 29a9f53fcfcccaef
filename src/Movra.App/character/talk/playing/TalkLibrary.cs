using Identifier = Movra.App.CharaInfo.Talk.Identifier;
using PlayType = Movra.App.CharaInfo.Talk.Type;
using SerifParam = Movra.App.TalkInfo.Serif.SerifParam;
using TalkParam = Movra.App.TalkInfo.Talk.TalkParam;

namespace Movra.App;

/// <summary>Several talk files as one, and whose turn it is in each family.</summary>
sealed class TalkLibrary
{
    readonly Dictionary<Identifier, TalkParam> talkData = [];
    readonly Dictionary<string, SerifParam> textData = [];
    readonly Dictionary<string, Queue<int>> talkControl = [];
    readonly List<string> soundList = [];

    /// <summary>Of a topic the last file's row counts, and of a key the first file's line.</summary>
    public TalkLibrary(IEnumerable<TalkInfo> files, int mainStory)
    {
        foreach (var file in files)
        {
            foreach (var topic in file.TalkSheet.Param)
            {
                talkData[topic.Identifier] = topic;
            }
            foreach (var line in file.SerifSheet.Param)
            {
                int voiceId = line.VoiceId < 0 ? line.VoiceId : soundList.Count + line.VoiceId;
                textData.TryAdd(line.Key, line with { VoiceId = voiceId });
            }
            soundList.AddRange(file.VoiceSheet.Param.Select(voice => voice.FileName));
        }

        NextPlayMain = Math.Max(mainStory, 0);
        NowMainStoryCnt = talkData.Values.FirstOrDefault(IsMain)?.KeyCount.LastOrDefault() ?? 0;
    }

    public int NextPlayMain { get; private set; }

    public int NowMainStoryCnt { get; }

    public static bool IsMain(TalkParam topic) => topic.Type == PlayType.Main;

    public TalkParam? Topic(Identifier identifier) => talkData.GetValueOrDefault(identifier);

    public SerifParam? Line(string key) => textData.GetValueOrDefault(key);

    /// <summary>The clip at a place in the files' voice sheets laid end to end; null when there is none.</summary>
    public string? Voice(int voiceId) => soundList.ElementAtOrDefault(voiceId) is { Length: > 0 } name ? name : null;

    public void Overwrite(SerifParam line)
    {
        if (textData.ContainsKey(line.Key))
        {
            textData[line.Key] = line;
        }
    }

    /// <summary>The key of a family's next talk, if it has one. Past the last family means the last.</summary>
    public string? Pick(TalkParam topic, int no)
    {
        int family = Math.Min(no, topic.KeyFront.Length - 1);
        if (family < 0 || topic.KeyCount[family] == 0)
        {
            return null;
        }

        (string prefix, int count) = (topic.KeyFront[family], topic.KeyCount[family]);
        return topic.Type switch
        {
            PlayType.Main => NextPlayMain < count ? prefix + NextPlayMain++ : null,
            PlayType.Random => prefix + Chance.Range(0, count),
            _ => prefix + Dequeue(prefix, count, shuffled: topic.Type == PlayType.RandomQue),
        };
    }

    int Dequeue(string prefix, int count, bool shuffled)
    {
        if (!talkControl.TryGetValue(prefix, out var queue) || queue.Count == 0)
        {
            int[] numbers = [.. Enumerable.Range(0, count)];
            if (shuffled)
            {
                numbers.QvShuffle();
            }
            talkControl[prefix] = queue = new Queue<int>(numbers);
        }
        return queue.Dequeue();
    }
}
