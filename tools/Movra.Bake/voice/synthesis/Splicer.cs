namespace Movra.Bake;

/// <summary>Stretches recordings to their beats and joins them into one run of frames.</summary>
sealed class Splicer(SyllableBank bank)
{
    /// <summary>A consonant takes part of its length from the vowel, and adds the rest to the syllable.</summary>
    const float OnsetShare = 0.7f;

    const float ShortestBody = 0.085f;
    const float EdgeSeconds = 0.04f;

    /// <summary>Frames on each side of a join over which one voiced sound glides into the next.</summary>
    const int Glide = 4;

    // The voice swells at its start, stops briskly for a consonant and dies away before a pause.
    const int AttackFrames = 3;
    const int StopFrames = 3;
    const int ReleaseFrames = 16;

    /// <summary>Within a phrase the mouth moves on at once: a closure is this much shorter, and noise too.</summary>
    const float Running = 0.5f, RunningNoise = 0.8f;

    /// <summary>
    /// A syllable recorded alone fades out slowly. When another follows, its end is cut where it has fallen this
    /// many decibels, so the next begins before the voice has died; never more than this share is cut, and less
    /// of a nasal, whose faint end is what tells 安 from 阿.
    /// </summary>
    const float Fading = 7, MostCut = 0.45f, MostCutOfNasal = 0.2f;

    /// <summary>A consonant's noise is faint beside a vowel; a breath that is all noise is lifted towards it.</summary>
    const float WhisperLift = 8;

    public List<Frame> Join(IReadOnlyList<Beat> beats)
    {
        var frames = new List<Frame>(Silence(EdgeSeconds));
        foreach (var (i, beat) in beats.Index())
        {
            var runsOn = i > 0 && beats[i - 1].Pause == 0;
            Append(frames, beat, runsOn, runsInto: beat.Pause == 0 && i < beats.Count - 1);
            if (beat.Pause > 0)
            {
                Fade(frames, frames.Count - 1, -1, ReleaseFrames, decibels: 22);
                frames.AddRange(Silence(i == beats.Count - 1 ? EdgeSeconds : beat.Pause));
            }
        }

        return frames;
    }

    void Append(List<Frame> frames, Beat beat, bool runsOn, bool runsInto)
    {
        var recording = bank[beat.Sound];
        var onset = Onset.Of(beat.Sound);
        var (closure, noiseSeconds) = runsOn
            ? (onset.Closure * Running, onset.Noise * (onset.IsBurst ? 1 : RunningNoise))
            : (onset.Closure, onset.Noise);
        var followsVoice = frames[^1].Semitones is not null;
        if (!onset.IsVoiced)
        {
            Fade(frames, frames.Count - 1, -1, StopFrames, decibels: runsOn ? 6 : 12);
            frames.AddRange(Silence(closure));
            var noiseStart = frames.Count;
            var noise = Stretch(recording.Noise, noiseSeconds, beat.Decibels);
            frames.AddRange(noise.Select(step => new Frame(step.Spectrum)));
            Fade(frames, noiseStart, 1, closure > 0 ? 0 : AttackFrames, decibels: 8);
        }

        var bodyStart = frames.Count;
        var bodySeconds = Math.Max(beat.Seconds - (closure + noiseSeconds) * OnsetShare, ShortestBody);
        var (body, decibels) = (beat.IsWhispered, runsInto) switch
        {
            // A breath is the friction of its consonant drawn out, as the recording has it before the vowel.
            (true, _) when recording.Noise.Length > 0 => (recording.Noise, beat.Decibels + WhisperLift),
            (false, true) => (WithoutFadingEnd(recording.Body, beat.Sound[^1] is 'n' or 'g' ? MostCutOfNasal : MostCut),
                beat.Decibels),
            _ => (recording.Body, beat.Decibels),
        };
        frames.AddRange(Stretch(body, bodySeconds, decibels).Select(step => new Frame(
            step.Spectrum, beat.IsWhispered ? null : Contour.Along(beat.Melody, step.Progress), beat.Breath)));
        if (onset.IsVoiced && followsVoice)
        {
            GlideAcross(frames, bodyStart);
        }
        else
        {
            Fade(frames, bodyStart, 1, AttackFrames, decibels: onset.IsVoiced ? 14 : 4);
        }
    }

    static float[][] WithoutFadingEnd(float[][] body, float mostCut)
    {
        var levels = Array.ConvertAll(body, frame => Spectrum.Level(frame));
        var floor = levels.Max() - Fading;
        var keep = Array.FindLastIndex(levels, level => level >= floor) + 1;
        return body[..Math.Max(keep, (int)MathF.Ceiling(body.Length * (1 - mostCut)))];
    }

    static IEnumerable<(float[] Spectrum, float Progress)> Stretch(float[][] source, float seconds, float decibels)
    {
        var count = FrameCount(seconds);
        for (var i = 0; i < count; i++)
        {
            var progress = (i + 0.5f) / count;
            var position = progress * (source.Length - 1);
            var below = (int)position;
            var above = Math.Min(below + 1, source.Length - 1);
            var spectrum = Spectrum.Blend(source[below], source[above], position - below);
            yield return (Spectrum.Amplify(spectrum, decibels), progress);
        }
    }

    static void GlideAcross(List<Frame> frames, int join)
    {
        var (first, last) = (join - Glide - 1, join + Glide);
        for (var i = first + 1; i < last; i++)
        {
            var amount = (float)(i - first) / (last - first);
            var blend = Spectrum.Blend(frames[first].Spectrum!, frames[last].Spectrum!, amount);
            frames[i] = frames[i] with { Spectrum = blend };
        }
    }

    /// <summary>Turns the frame at an edge down by some decibels, and those further inwards by less and less.</summary>
    static void Fade(List<Frame> frames, int edge, int inwards, int count, float decibels)
    {
        for (var step = 0; step < count; step++)
        {
            var i = edge + step * inwards;
            if (frames.ElementAtOrDefault(i).Spectrum is not { } spectrum)
            {
                return;
            }

            var depth = 1 - (float)step / count;
            frames[i] = frames[i] with { Spectrum = Spectrum.Amplify(spectrum, -decibels * depth * depth) };
        }
    }

    static IEnumerable<Frame> Silence(float seconds) => Enumerable.Repeat(new Frame(), FrameCount(seconds));

    static int FrameCount(float seconds) => (int)MathF.Round(seconds * Spectrum.FramesPerSecond);
}
