using System.Globalization;

namespace Movra.Device;

/// <summary>
/// Posting to a network. This computer reaches none, so a post goes into an outbox beside the public pictures: a folder
/// with the image and its text, which the user can send on. The phone says so plainly, and never claims to have posted.
/// </summary>
sealed class OutboxPlugin(Phone phone) : Plugin
{
    public const string Folder = "Outbox";

    public bool ShareLine(string text, string imagePath) => Post("LINE", text, imagePath);

    public bool ShareTwitter(string text, string imagePath) => Post("Twitter", text, imagePath);

    public bool ShareFacebook(string text, string imagePath) => Post("Facebook", text, imagePath);

    /// <summary>The share editor of the Chinese networks, by their platform numbers.</summary>
    public void ShowShareContentEditor(int plat, string text, string title, string imagePath, string page) =>
        Post(plat switch
        {
            24 => "QQ",
            6 => "QQ空间",
            22 => "微信",
            23 => "朋友圈",
            _ => plat.ToString(CultureInfo.InvariantCulture),
        }, string.Join("\n", new[] { title, text, page }.Where(line => line != "")), imagePath);

    bool Post(string network, string text, string imagePath)
    {
        var time = WallClock.Now;
        string name = $"{time:yyyy-MM-dd-HHmmss-fff}-{Safe(network)}";
        string folder = Path.Combine(phone.Computer.PicturesFolder, "Movra", Folder, name);
        try
        {
            Directory.CreateDirectory(folder);
            // Every picture that is shared is JPEG data, the screenshot too, whatever its name says.
            SafeFile.Replace(Path.Combine(folder, "image.jpg"), File.ReadAllBytes(imagePath));
            SafeFile.Replace(Path.Combine(folder, "text.txt"), $"{network}\n{text}\n");
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            Log.Warning($"The post to {network} could not be put into the outbox: {error.Message}");
            phone.Overlay.ShowMessage("没能放进发件箱", error.Message);
            return false;
        }
        phone.Overlay.ShowMessage(
            $"已放进{network}的发件箱", $"这台电脑不会自己发出去。\n图片和文字在“图片/Movra/{Folder}”里，\n可以从那里分享。");
        return true;
    }

    static string Safe(string network) => SafePath.IsPlainName(network) ? network : "post";
}
