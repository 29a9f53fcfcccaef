/*
 * Plays voice clips, either for a line being spoken or on their own. PlayTalkVoice serves each
 * line: it finds the clip's name in the library, sets the speaker icon, plays the clip and lowers
 * the music's share.
 */
using Identifier = Movra.App.CharaInfo.Talk.Identifier;

namespace Movra.App;

public sealed partial class TalkManager
{
    public const string VoiceResourceFolder = @"Sound\Voice\";

    const float MusicUnderVoice = 0.5f;

    /// <summary>Plays a clip, given by its whole resource path, at the user's voice volume.</summary>
    public static void PlayVoice(AudioSource source, string voiceFileName) =>
        PlayVoice(source, Resources.Load<AudioClip>(voiceFileName));

    public static void PlayVoice(AudioSource source, AudioClip? audioClip)
    {
        source.Clip = audioClip;
        source.Play();

        // The natural logarithm makes the slider fall off faster than true decibels would.
        var options = Save.OptionData;
        // A volume of 0 has to count as silent, for its logarithm is negative infinity. A volume
        // of 1 gives 0 dB and 0.5 about -13.9, where true decibels would give -6.
        bool isAudible = options.VoiceCheck && options.VoiceVolume > 0;
        source.Group?.Decibels = isAudible ? 20 * MathF.Log(options.VoiceVolume) : MixerGroup.SilentDecibels;
    }

    public static void StopVoice(AudioSource? source) => source?.Stop();

    /// <summary>Plays a clip of the loaded files without a line.</summary>
    public void PlayVoice(int voiceId)
    {
        if (library.Voice(voiceId) is { } name)
        {
            PlayVoice(AudioSource, VoiceResourceFolder + name);
        }
    }

    internal static bool IsVoiceIconVoice(Identifier topic, string name)
    {
        bool BeginsWith(string start) => name.StartsWith(start, StringComparison.Ordinal);

        // In a tutorial "t021" shows the icon and "t022" does not, though both begin with "t".
        return topic is Identifier.Evolution or Identifier.Tutorial or Identifier.TutorialEx or Identifier.TutorialAf
            && (BeginsWith("ev") || BeginsWith("t") || BeginsWith("s_0_133"))
            && !BeginsWith("t022") && !BeginsWith("t029");
    }

    void PlayTalkVoice(int voiceId)
    {
        // Cleared first, so that a line without a voice does not keep the icon of the line before.
        TalkController.SetSpeakerIcon(false);
        if (library.Voice(voiceId) is not { } name)
        {
            AudioSource.Clip = null;
        }
        else if (Save.OptionData.VoiceCheck)
        {
            TalkController.SetSpeakerIcon(IsVoiceIconVoice(TalkController.CurrentCharaIdent, name));
            PlayVoice(voiceId);
            TalkController.SetMusicShare(MusicUnderVoice);
        }
    }
}
