namespace Movra.App;

/// <summary>
/// Gives its label the text of a key of the localisation table, once as it is made; it then rests. A key the table
/// lacks gives an empty text.
/// </summary>
public sealed class Localize : Component
{
    public string key { get; private set; } = "";

    public required string Key { init => key = value; }

    protected override void OnCreate()
    {
        SetText(key);
        Enabled = false;
    }

    /// <summary>Shows the key's text: as it is on a rich label, and as it reads on a plain one.</summary>
    public void SetText(string key)
    {
        this.key = key;
        if (Node.Get<Label>() is not { } label)
        {
            return;
        }
        string text = LocalizeSystem.Instance.GetText(key) ?? "";
        label.Text = label.Rich ? text : RichText.Strip(text);
    }
}
