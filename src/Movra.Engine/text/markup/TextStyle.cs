namespace Movra.Engine;

/// <summary>What the open tags say about a character. The default is the label's own look.</summary>
readonly record struct TextStyle(Color? Color, Tone? Tone, SizeTag? Size, TextAlign? Align, bool Bold, bool NoBreak);
