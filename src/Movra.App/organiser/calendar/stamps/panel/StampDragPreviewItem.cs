using static Movra.App.SoundInfo;

namespace Movra.App;

/// <summary>The stamp that floats at the pointer while it is dragged.</summary>
public sealed class StampDragPreviewItem : Component
{
    // In screen pixels: a little above the finger, which would hide it.
    const float PreviewOffsetY = 29;

    public required Image StampImage { get; init; }

    public required CalendarDropArea DropArea { get; init; }

    public void StartPreview(StampListItem stampItem)
    {
        Node.Active = true;
        StampImage.ShowStamp(stampItem.StampID);
        DropArea.Begin();
        SoundSeScript.Play(SeTag.MenuSelect);
    }

    public void Follow(Pointer pointer)
    {
        var point = pointer.Position + new Vector2(0, PreviewOffsetY);
        StampImage.Node.Shift = Node.FromScreen(point);
        DropArea.UpdateDropTarget(point);
    }

    public void EndPreview() => Node.Active = false;
}
