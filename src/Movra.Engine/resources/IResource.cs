namespace Movra.Engine;

/// <summary>A kind of content that <see cref="Resources"/> can load by path.</summary>
public interface IResource<TSelf> where TSelf : class, IResource<TSelf>
{
    /// <summary>Reads the resource from the file that <see cref="Resources.Locate"/> finds; null when there is none.</summary>
    static abstract TSelf? Read(string path);
}
