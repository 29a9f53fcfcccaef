namespace Movra.Bake;

/// <summary>A syllable as it is to be performed.</summary>
/// <param name="Sound">Its pinyin without the tone.</param>
/// <param name="Seconds">Its length, consonant included.</param>
/// <param name="Melody">Evenly spaced pitches over its voiced body, in semitones from the middle of the voice.</param>
/// <param name="Decibels">Its stress.</param>
/// <param name="Pause">Seconds of silence after it; at none, the next syllable runs on from it.</param>
/// <param name="Breath">The share of breath in its voice; at 1 it is whispered.</param>
public sealed record Beat(string Sound, float Seconds, float[] Melody, float Decibels, float Pause, float Breath = 0)
{
    public bool IsWhispered => Breath >= 1;
}
