using static Movra.App.SoundInfo;

namespace Movra.App;

/// <summary>Music, effects and alarm sounds by id. Voices are played by the talk engine.</summary>
public sealed partial class SoundSystem : SingletonMono<SoundSystem>
{
    /// <summary>The seconds that music at full volume takes to fade out.</summary>
    public const float BgmFadeSecMax = 2;

    const string BgmDirectory = "Sound/Bgm/";
    const string SeDirectory = "Sound/Se/";

    readonly SoundInfo info = Tables.Load<SoundInfo>(DataPath);
    readonly AudioSource[] players;
    readonly ClipShelf[] shelves;
    readonly MusicPlayer music;

    SoundSystem(AudioSource bgm, AudioSource se)
    {
        players = [bgm, se];
        music = new MusicPlayer(bgm);
        shelves =
        [
            new(BgmDirectory, info.BgmDataSheet.Param.ToDictionary(row => row.id, row => row.path)),
            new(SeDirectory, info.SeDataSheet.Param.ToDictionary(row => row.id, row => row.path)),
        ];
    }

    public enum Division
    {
        BGM,
        SE,
        NUM,
    }

    public IReadOnlyList<SplashParam> SplashData => info.SplashSheet.Param;

    /// <summary>The service with its two players. It must come alive after the saved records have loaded.</summary>
    public static Node Create()
    {
        var node = new Node("Sound");
        node.Add(new SoundSystem(bgm: node.Add(new AudioSource { Loop = true }), se: node.Add(new AudioSource())));
        return node;
    }

    public void Load(Division division, int id) => shelves[(int)division].Preload(id);

    public void LoadBgm(BgmTag tag) => Load(Division.BGM, (int)tag);

    public void LoadSe(SeTag tag) => Load(Division.SE, (int)tag);

    /// <summary>An effect sounds over any other, at the effect player's volume rather than the one given.</summary>
    public void Play(Division division, int id, float volume)
    {
        if (id < 0)
        {
            Stop(division, BgmFadeSecMax);
        }
        else if (shelves[(int)division].FindOrLoad(id) is { } clip)
        {
            if (division == Division.BGM)
            {
                music.Play(clip, volume);
            }
            else
            {
                PlayerOf(division).PlayOneShot(clip);
            }
        }
    }

    public void PlayBgm(BgmTag tag, float volume) => Play(Division.BGM, (int)tag, volume);

    public void PlaySe(SeTag tag) => Play(Division.SE, (int)tag, 1);

    /// <summary>Effects cannot be stopped.</summary>
    public void Stop(Division division, float fadeTime)
    {
        if (division == Division.BGM)
        {
            StopBgm(fadeTime);
        }
    }

    /// <summary>Fades out over <paramref name="fadeTime"/> seconds times the present volume.</summary>
    public void StopBgm(float fadeTime) => music.Stop(fadeTime);

    /// <summary>Stops the music only if it is that piece.</summary>
    public void StopBgm(BgmTag tag, float fadeTime)
    {
        if (IsPlaying(Division.BGM) && PlayerOf(Division.BGM).Clip == shelves[(int)Division.BGM].Find((int)tag))
        {
            StopBgm(fadeTime);
        }
    }

    public void PauseBgm() => PlayerOf(Division.BGM).Pause();

    public void UnPauseBgm() => PlayerOf(Division.BGM).UnPause();

    public void SetVolume(Division division, float volume)
    {
        if (division == Division.BGM)
        {
            music.CompleteFade();
        }
        if (division is Division.BGM or Division.SE)
        {
            PlayerOf(division).Volume = volume;
        }
    }

    public float GetVolume(Division division) => PlayerOf(division).Volume;

    public bool IsPlaying(Division division) => PlayerOf(division).IsPlaying;

    public bool IsPlayingSe() => IsPlaying(Division.SE);

    /// <summary>How much of its clip the player has played, from 0 to 1.</summary>
    public float GetNormalizedTime(Division division) =>
        PlayerOf(division) is { IsPlaying: true, Clip: { } clip } player ? (float)player.TimeSamples / clip.Samples : 0;

    public float GetNormalizedTimeSe() => GetNormalizedTime(Division.SE);

    /// <summary>Lets go of the clips of the scene that is being left.</summary>
    public void Reset() => Array.ForEach(shelves, shelf => shelf.Clear());

    /// <summary>The music rows that the user may choose from, in order.</summary>
    public IEnumerable<BgmDataParam> OfferedMusic => info.BgmDataSheet.Param.Where(row => row.offered);

    /// <summary>The music that the user chose, or the home music for a saved id that is not on offer.</summary>
    public BgmTag UsersMusic =>
        SaveSystem.Instance.SaveData.OptionData.BGMId is var id && OfferedMusic.Any(row => row.id == id)
            ? (BgmTag)id
            : BgmTag.Home;

    public string GetNameBGM(int id) => info.BgmDataSheet.Param.FirstOrDefault(row => row.id == id)?.name ?? "";

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance)
        {
            ResetAlarm();
        }
    }

    AudioSource PlayerOf(Division division) => players[(int)division];
}
