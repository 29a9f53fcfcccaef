namespace Movra.Engine;

/// <summary>A kind of content that <see cref="Resources"/> can load by path.</summary>
public interface IResource<TSelf> where TSelf : class, IResource<TSelf>
{
    /// <summary>Reads the resource from the file that <see cref="Resources.Locate"/> finds; null when there is none.</summary>
    static abstract TSelf? Read(string path);

    /// <summary>
    /// Whether a resource of this kind stays loaded from scene to scene once read, for one that is slow to read, small
    /// beside what it costs to read, and asked for again after most scene changes.
    /// </summary>
    static virtual bool IsKept => false;

    /// <summary>Whether <see cref="Read"/> touches only files and objects of its own, so that a worker may call it.</summary>
    static virtual bool ReadsOffMainThread => false;
}
