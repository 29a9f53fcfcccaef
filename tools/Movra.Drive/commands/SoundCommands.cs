/*
 * Compares the title of the loudest looping source that can be heard with the title that the
 * script expects, going from the clip back to its title through the SoundInfo table.
 */
using Movra.App;

namespace Movra.Drive;

static class SoundCommands
{
    const string MusicFolder = "Sound/Bgm/";

    [Command("expect music TITLE", "the loudest music that plays has this title in SoundInfo; \"\" is silence")]
    static void Music(Player player, Line line)
    {
        string expected = line.Text();
        var loudest = Scenes.FindAll<AudioSource>()
            .Where(source => source is { Loop: true, IsPlaying: true, Volume: > 0, Clip: not null })
            .MaxBy(source => source.Volume);
        string heard = loudest is null ? "" : TitleOf(loudest.Clip!);
        if (heard != expected)
        {
            throw new ScriptFailure(heard == "" ? "No music plays." : $"\"{heard}\" plays.");
        }
    }

    /// <summary>
    /// Finds the row whose path loads this very clip. A clip without a row gets a phrase instead of
    /// an empty title, so that it cannot pass for silence.
    /// </summary>
    static string TitleOf(AudioClip clip) => Tables.Load<SoundInfo>(SoundInfo.DataPath).BgmDataSheet.Param
        .FirstOrDefault(row => Resources.Load<AudioClip>(MusicFolder + row.path) == clip)?.name ?? "a clip that is no music";
}
