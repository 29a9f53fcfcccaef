namespace Movra.App;

public sealed class AboutPage : HelpPage
{
    public const string VersionText = "应用版本:1.0.2";
    const string ApplicationId = "movra";

    /// <summary>Empty while no store is set.</summary>
    public static string ReviewPageUrl => Settings.Get("links.review").Replace("{0}", ApplicationId);

    public static void OnClickReview()
    {
        Log.Info("OnClickReview");
        Log.Info($"Androidレビューページ:{ReviewPageUrl}");
        Platform.OpenUrl(ReviewPageUrl);
    }
}
