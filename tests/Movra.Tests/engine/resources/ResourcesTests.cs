/*
 * Checks that paths leading out of the content folder resolve to null, and that releasing drops
 * only resources no longer referenced.
 */
namespace Movra.Tests;

public sealed class ResourcesTests : WorldTest
{
    [Theory]
    [InlineData("../Movra.slnx")]
    [InlineData(@"art\..\..\Movra.slnx")]
    [InlineData("Assets/../../Movra.slnx")]
    [InlineData("/etc/hostname")]
    public void APathNeverLeavesTheContentFolder(string path) => Assert.Null(Resources.Resolve(path));

    [Fact]
    public void AReleaseFreesOnlyWhatNothingUses()
    {
        var used = Resources.Load<Note>(@"notes\used");
        LoadAndForget();
        Resources.ReleaseUnused();

        Assert.Equal(["notes/used"], Resources.Loaded.Select(entry => entry.Path));
        Assert.Same(used, Resources.Load<Note>("notes/used"));
    }

    /// <summary>
    /// Were this inlined, the caller's frame might still hold the reference and keep the note
    /// alive.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static void LoadAndForget() => Resources.Load<Note>("notes/unused");

    sealed class Note : IResource<Note>
    {
        public static Note Read(string path) => new();
    }
}
