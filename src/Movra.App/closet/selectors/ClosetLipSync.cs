namespace Movra.App;

/// <summary>
/// Plays the closet's and the shop's voices by row: the rows of the last talk file of Zoh's level win, so they mean
/// the same at every level and personality.
/// </summary>
public sealed class ClosetLipSync : Component
{
    Dictionary<int, string> voiceList = [];

    public required CharacterLoader Loader { get; init; }
    public required AudioSource Source { get; init; }

    /// <summary>Reads the voice rows for the level and personality of this moment.</summary>
    public void LoadVoices()
    {
        var chara = SaveSystem.Instance.SaveData.CharacterData;
        voiceList = TalkInfo.VoicesByRow(Loader.CharaInfo.talk[chara.NowRelationLevel], chara.Personality);
    }

    /// <summary>One of the rows, drawn at random; one that does not play gives way to the one before it.</summary>
    public bool Play(int[] ids)
    {
        int n = ids.Length;
        int start = n == 0 ? 0 : Chance.Range(0, n);
        for (int tried = 0; tried < n; tried++)
        {
            int id = ids[((start - tried) % n + n) % n];
            if (Clip(id) is { } clip)
            {
                TalkManager.PlayVoice(Source, clip);
                return true;
            }
        }
        return false;
    }

    public bool Play(int id)
    {
        if (!voiceList.TryGetValue(id, out string? name) || name == "")
        {
            return false;
        }
        TalkManager.PlayVoice(Source, TalkManager.VoiceResourceFolder + name);
        return true;
    }

    protected override void OnCreate() => LoadSystem.Instance.AddLoadEndCallBack(LoadVoices);

    AudioClip? Clip(int id) => voiceList.TryGetValue(id, out string? name) && name != ""
        ? Resources.Load<AudioClip>(TalkManager.VoiceResourceFolder + name)
        : null;
}
