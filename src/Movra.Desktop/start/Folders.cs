namespace Movra.Desktop;

public static class Folders
{
    /// <summary>The platform's per-user data folder.</summary>
    public static string DefaultData => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Movra");

    /// <summary>content/ beside the program or above it, so that a build reads the working copy in place.</summary>
    public static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content))
            {
                return content;
            }
        }

        throw new StartException($"The content folder is neither in {AppContext.BaseDirectory} nor above it.");
    }
}
