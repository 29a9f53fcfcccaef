/*
 * Turns a score into the bytes of a one-track MIDI file. Messages lets a Performer play each
 * instrument and yields its events timed in seconds; Write sorts them all together and stores each
 * as the ticks since the one before, followed by its bytes. Tempo and swing are already contained
 * in those seconds, so the file carries no tempo event.
 */
using System.Buffers.Binary;

namespace Movra.Bake;

/// <summary>Writes a performance of a score as a standard MIDI file.</summary>
static class MidiFile
{
    const int DrumChannel = 9;
    /// <summary>
    /// The channel, 0 to 15, is added to these: a drum note begins with 0x90 + 9 = 0x99.
    /// </summary>
    const int NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, ProgramChange = 0xC0;
    const int VolumeControl = 7, PanControl = 10, ReverbControl = 91;
    const int PanCentre = 64;

    /// <summary>One track at 500 ticks a beat, which at the default tempo makes a tick a millisecond.</summary>
    static readonly byte[] Header = [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, 0x01, 0xF4];

    static readonly int[] EndOfTrack = [0xFF, 0x2F, 0];

    public static byte[] Write(Score score, double seconds)
    {
        var track = new List<byte>();
        var lastTick = 0;
        // The sort is stable, which two things rely on: an instrument's settings at time 0 stay
        // ahead of its first note, and a release stays ahead of a new stroke of the same key at
        // the same moment. The end is appended after sorting so that it comes last whatever its
        // time.
        foreach (var (time, message) in Messages(score).OrderBy(timed => timed.Time).Append((seconds, EndOfTrack)))
        {
            // Keeps the difference from going negative should the end be set before the last
            // release.
            var tick = Math.Max((int)Math.Round(time * 1000), lastTick);
            track.AddRange(VariableLength(tick - lastTick));
            track.AddRange(message.Select(value => (byte)value));
            lastTick = tick;
        }

        var length = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(length, track.Count);
        return [.. Header, .. "MTrk"u8, .. length, .. track];
    }

    static IEnumerable<(double Time, int[] Message)> Messages(Score score)
    {
        foreach (var (index, instrument) in score.Instruments.Index())
        {
            // Channel 9 is kept for drums, so melodic players from index 9 on move up by one: 8
            // stays 8, 9 becomes 10.
            var channel = instrument.Program is null ? DrumChannel : index + (index < DrumChannel ? 0 : 1);
            yield return (0, [ProgramChange + channel, instrument.Program ?? 0]);
            yield return (0, [Control + channel, VolumeControl, instrument.Level]);
            yield return (0, [Control + channel, PanControl, PanCentre + instrument.Pan]);
            yield return (0, [Control + channel, ReverbControl, instrument.Reverb]);
            foreach (var note in new Performer(score, instrument).Play())
            {
                yield return (note.Start, [NoteOn + channel, note.Key, note.Velocity]);
                yield return (note.End, [NoteOff + channel, note.Key, 0]);
            }
        }
    }

    /// <summary>Seven bits a byte, the highest first; every byte but the last has its top bit set.</summary>
    static Stack<byte> VariableLength(int value)
    {
        // Pushed lowest first, and a stack is enumerated from its top, so the highest group is
        // written first. 300 gives 0x2C, then 0x82 on top, and is written as 0x82 0x2C.
        var bytes = new Stack<byte>([(byte)(value & 0x7F)]);
        while ((value >>= 7) > 0)
        {
            bytes.Push((byte)(value | 0x80));
        }

        return bytes;
    }
}
