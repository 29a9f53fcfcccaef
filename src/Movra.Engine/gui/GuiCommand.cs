namespace Movra.Engine;

enum GuiDraw
{
    Fill,
    Outline,
    Text,
    Clip,
    Unclip,
}

/// <summary>One thing that a pass of an immediate GUI asked to draw, in the order asked.</summary>
readonly record struct GuiCommand(
    GuiDraw Kind, Rect Rect, Color Color, string Text = "", float Size = 0, bool Rich = false);
