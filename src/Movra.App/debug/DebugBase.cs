namespace Movra.App;

/// <summary>A page of the debug overlay. It draws itself in every pass while it is on.</summary>
public abstract class DebugBase(string name)
{
    public string name { get; } = name;

    public bool enable { get; set; }

    public float scale { get; } = DebugSystem.InstanceOrNull?.GuiScale ?? 1;

    protected static Gui Gui => DebugSystem.Instance.Gui;

    public abstract void OnGUI();

    public static void ShowText(string text) => Sized().Label(text);

    public static void ShowTextBox(string text) => Sized().Box(text);

    public static void ShowTextBox(string[] texts) => Sized().Box(texts);

    /// <summary>True in the pass after the button was pressed.</summary>
    public static bool ShowButtonBox(string text)
    {
        using (Sized().Column(box: true, blocks: true))
        {
            return Gui.Button(text);
        }
    }

    /// <summary>A label as tall as a button, for a row of them.</summary>
    public static void ShowCaption(string text) => Sized().Caption(text);

    /// <summary>A button without a box of its own, for a row in a box.</summary>
    public static bool ShowButton(string text) => Sized().Button(text);

    /// <summary>A row of controls that keeps the pointer from the application below it.</summary>
    public static GuiScope TipRow(bool box = false) => Sized().Row(box, blocks: true);

    static Gui Sized()
    {
        var gui = Gui;
        gui.FontSize = DebugSystem.FontSizeAt(DebugSystem.Instance.GuiScale);
        return gui;
    }
}

/// <summary>A page that runs an action to draw, for a feature that needs no class of its own.</summary>
public sealed class DebugFunc(string name, Action action) : DebugBase(name)
{
    public override void OnGUI() => action();
}
