namespace Movra.Engine;

public sealed partial class Gui
{
    /// <summary>
    /// A column that scrolls when the screen is too short for it: it is <paramref name="width"/> wide and as tall as
    /// its content, down to the bottom of the screen at most. A drag or the wheel scrolls it.
    /// </summary>
    public GuiScope Scroll(GuiScroll state, float width)
    {
        var at = groups.Peek().Cursor;
        float height = Math.Max(Math.Min(state.ContentHeight, Screen.Max.Y - at.Y), FontSize);
        var viewport = new Rect(at, new Vector2(width, height));
        state.Offset = Math.Clamp(state.Offset, 0, Math.Max(0, state.ContentHeight - height));
        commands.Add(new(GuiDraw.Clip, viewport, default));
        var origin = at - new Vector2(0, state.Offset);
        groups.Push(new Group(horizontal: false, origin, -1) { Scroll = state, Viewport = viewport });
        return new GuiScope(this);
    }

    void EndScroll(Group group, GuiScroll state)
    {
        var viewport = group.Viewport;
        commands.Add(new(GuiDraw.Unclip, viewport, default));
        state.ContentHeight = group.Extent.Y;
        if (input.Drag is { } drag && viewport.Contains(drag.From))
        {
            state.Offset -= drag.By.Y;
        }
        if (input.Wheel is { } wheel && viewport.Contains(wheel.At))
        {
            state.Offset -= wheel.Steps * FontSize * 3;
        }
        state.Offset = Math.Clamp(state.Offset, 0, Math.Max(0, state.ContentHeight - viewport.Height));
        if (state.ContentHeight > viewport.Height)
        {
            float bar = Skin.ScrollBar * Scale;
            var track = new Rect(viewport.Max.X - bar, viewport.Y, bar, viewport.Height);
            float share = viewport.Height / state.ContentHeight;
            commands.Add(new(GuiDraw.Fill, track, Skin.Track));
            commands.Add(new(GuiDraw.Fill, track with
            {
                Y = track.Y + state.Offset * share,
                Height = track.Height * share,
            }, Skin.Accent));
        }
        state.Viewport = viewport;
        blocking.Add(viewport);
        Place(viewport.Size);
    }
}
