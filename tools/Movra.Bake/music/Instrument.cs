namespace Movra.Bake;

/// <summary>A player of a score.</summary>
/// <param name="Name">What its lines begin with.</param>
/// <param name="Program">Its General MIDI sound, counted from 0; null for the drums.</param>
/// <param name="Level">Its volume, 0 to 127.</param>
/// <param name="Pan">From -63, left, to 63, right.</param>
/// <param name="Reverb">How much of it goes to the room, 0 to 127.</param>
/// <param name="Floor">The key from which it takes the notes of a chord.</param>
/// <param name="Ring">Beats for which a note is held beyond its length, but never into another chord.</param>
public sealed record Instrument(string Name, int? Program, int Level, int Pan, int Reverb, int Floor, double Ring);
