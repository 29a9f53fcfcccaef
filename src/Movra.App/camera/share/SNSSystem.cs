/*
 * Sends a text and an image path to one of three posting methods of an Android plug-in and hands
 * the Boolean result to the caller's callback. Share joins text and tags, calls the bridge and
 * waits for its return value, then answers the callbacks gathered in the pending list.
 */
namespace Movra.App;

/// <summary>Posts to LINE, Twitter and Facebook through the phone's posting plug-in.</summary>
public sealed class SNSSystem : Singleton<SNSSystem>
{
    readonly AndroidSNS bridge = new();
    readonly List<Action<bool>> pending = [];

    public enum Media
    {
        Line,
        Twitter,
        Facebook,
    }

    /// <summary>The text, then each tag on a line of its own.</summary>
    public static string CombineHashTags(string text, string[]? hashTags) => hashTags is null or []
        ? text
        : string.Join("\n", text == "" ? hashTags : [text, .. hashTags]);

    public void Share(Media media, string text, string[]? hashTag, string imagePath, Action<bool> endCallback)
    {
        if (bridge.Plugin is null)
        {
            endCallback(false);
            return;
        }
        pending.Add(endCallback);
        bool success = bridge.Share(media, CombineHashTags(text, hashTag), imagePath);
        // The list is copied and emptied before the callbacks run, so a callback that calls Share
        // again neither disturbs this loop nor is answered twice.
        var callbacks = pending.ToArray();
        pending.Clear();
        foreach (var callback in callbacks)
        {
            callback(success);
        }
    }

    sealed class AndroidSNS() : AndroidPlugin("sns.SNS")
    {
        public bool Share(Media media, string text, string imagePath) => media switch
        {
            Media.Line => CallMethod<bool>("ShareLine", text, imagePath),
            Media.Twitter => CallMethod<bool>("ShareTwitter", text, imagePath),
            Media.Facebook => CallMethod<bool>("ShareFacebook", text, imagePath),
            _ => false,
        };
    }
}
