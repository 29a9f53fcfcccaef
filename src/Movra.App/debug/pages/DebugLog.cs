using System.Text;

namespace Movra.App;

/// <summary>
/// The last hundred messages of the log, even while the page is off. It begins with those that came before the
/// overlay, such as the publisher layer's start.
/// </summary>
sealed class DebugLog : DebugBase
{
    public const int MaxEntries = 100;

    readonly Queue<string> log = new();
    readonly StringBuilder builder = new();
    readonly GuiScroll scrollPos = new();
    string? text;

    public DebugLog()
        : base("Log")
    {
        foreach (var entry in Log.Recent)
        {
            Add(entry);
        }
        Log.Logged += Add;
    }

    public IEnumerable<string> Entries => log;

    /// <summary>
    /// An entry as rich text: coloured and tagged by its kind. The message and the stack trace are shown as they are,
    /// so that a "&lt;" in them cannot change the entry's look.
    /// </summary>
    public static string Format(LogEntry entry)
    {
        var (colour, tag, traced) = entry.Kind switch
        {
            LogKind.Error => ("#ff0000ff", "[e]", true),
            LogKind.Assertion => ("#ff0000ff", "[a]", true),
            LogKind.Warning => ("#ffff00ff", "[w]", true),
            LogKind.Exception => ("#ff00ffff", "[ex]", true),
            LogKind.Info => (null, "[i]", false),
            _ => (null, "", false),
        };
        var text = new StringBuilder();
        if (colour is not null)
        {
            text.Append("<color=").Append(colour).Append('>');
        }
        text.Append(tag).Append(RichText.Escape(entry.Message)).Append('\n');
        if (traced)
        {
            text.Append(RichText.Escape(entry.StackTrace));
        }
        if (colour is not null)
        {
            text.Append("</color>");
        }
        return text.ToString();
    }

    public void Add(LogEntry entry)
    {
        log.Enqueue(Format(entry));
        if (log.Count > MaxEntries)
        {
            log.Dequeue();
        }
        text = null;
    }

    public override void OnGUI()
    {
        if (text is null)
        {
            builder.Clear();
            foreach (string entry in log)
            {
                builder.Append(entry);
            }
            text = builder.ToString().TrimEnd('\n');
        }
        using (Gui.Scroll(scrollPos, Screen.Width))
        {
            using (Gui.Column(box: true, blocks: true))
            {
                Gui.Label(text.Length == 0 ? " " : text, rich: true);
            }
        }
    }
}
