/*
 * Finds files of the repository from wherever the tests were built.
 */
namespace Movra.Tests;

static class Repository
{
    static readonly string Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Path(string relative) => System.IO.Path.Combine(Root, relative);

    /// <summary>
    /// Climbs from the build folder until one holds Movra.slnx; past the top it throws.
    /// </summary>
    static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tests run from inside the repository.")
        : folder.EnumerateFiles("Movra.slnx").Any() ? folder.FullName
        : FindRoot(folder.Parent);
}
