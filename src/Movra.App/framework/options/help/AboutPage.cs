/*
 * Supplies the about tab's version text and its review link, which is the configured pattern with
 * the package name filled in.
 */
namespace Movra.App;

public sealed class AboutPage : HelpPage
{
    public const string VersionText = "应用版本:1.0.2";

    /// <summary>Empty while no store is set.</summary>
    public static string ReviewPageUrl => Settings.Get("links.review").Replace("{0}", AppSystem.PackageName);

    public static void OnClickReview()
    {
        Log.Info("OnClickReview");
        Log.Info($"Androidレビューページ:{ReviewPageUrl}");
        Platform.OpenUrl(ReviewPageUrl);
    }
}
