namespace Movra.App;

public static class TransformExtension
{
    /// <summary>The children, or with <paramref name="repeat"/> all descendants, each followed by its own.</summary>
    public static Node[] QvAllChilds(this Node self, bool repeat) =>
        [.. repeat ? self.Descendants(includeInactive: true) : self.Children];

    /// <summary>Raises no events when nothing changes; <see cref="Node.Active"/> sees to that.</summary>
    public static void QvSetActive(this Node obj, bool value) => obj.Active = value;
}
