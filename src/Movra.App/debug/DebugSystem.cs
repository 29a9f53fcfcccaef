namespace Movra.App;

/// <summary>
/// The testers' overlay over every scene: a list of pages that each draw while they are on. D, or three fingers, opens
/// the list. It is there in every run so that features can add their pages, but it shows only with <c>--debug</c>.
/// </summary>
public sealed class DebugSystem : SingletonMono<DebugSystem>
{
    public const int REVISION = 0;
    public const float DefaultFontSize = 13;
    public const string Tip = "Tip";

    /// <summary>The screen height for which the overlay is drawn at scale 1.</summary>
    const float ReferenceHeight = 512;

    readonly List<DebugBase> debugs = [];
    ImmediateGui? overlay;
    Gui? gui;

    /// <summary>The overlay's scale. 1 until the overlay is set up.</summary>
    public float GuiScale { get; private set; } = 1;

    public bool isShowSettings { get; private set; }

    public IReadOnlyList<DebugBase> Debugs => debugs;

    /// <summary>The pass that is drawing the pages now, for the pages' own controls.</summary>
    public Gui Gui => gui ?? throw new InvalidOperationException("The debug overlay is not drawing.");

    /// <summary>The overlay's text fields have the keyboard.</summary>
    public bool IsTyping => overlay?.IsTyping == true;

    public static float ScaleFor(int screenHeight) => screenHeight / ReferenceHeight;

    public static int FontSizeAt(float scale) => (int)(scale * DefaultFontSize);

    public void AddDebug(DebugBase page) => debugs.Add(page);

    public void DelDebug(string name)
    {
        int index = debugs.FindIndex(page => page.name == name);
        if (index >= 0)
        {
            debugs.RemoveAt(index);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance || AppSystem.InstanceOrNull?.IsDebug != true)
        {
            return;
        }
        GuiScale = ScaleFor(BoundsSystem.RealScreenHeight);
        var layer = Canvas.Create("DebugOverlay", CanvasOrder.Debug).Fill();
        overlay = layer.Add(new ImmediateGui { OnGui = OnGui });
        Node.AddChild(layer);
        foreach (var page in DebugPages.BuiltIn())
        {
            AddDebug(page);
        }
    }

    protected override void OnUpdate()
    {
        if (overlay is not null && !isShowSettings && IsOpenAsked())
        {
            isShowSettings = true;
        }
    }

    // A "d" typed into a field is text, not a request for the list.
    bool IsOpenAsked() =>
        Input.Touches.Count(touch => touch.IsDown) > 2 || (Input.WasPressed(Key.D) && Input.Focus is null);

    void OnGui(Gui pass)
    {
        gui = pass;
        pass.Scale = GuiScale;
        try
        {
            if (isShowSettings)
            {
                ShowSettings(pass);
            }
            else
            {
                // A page may add or remove pages as it draws.
                foreach (var page in debugs.ToArray())
                {
                    if (page.enable)
                    {
                        pass.FontSize = FontSizeAt(GuiScale);
                        page.OnGUI();
                    }
                }
            }
        }
        finally
        {
            gui = null;
        }
    }

    void ShowSettings(Gui pass)
    {
        pass.FontSize = FontSizeAt(GuiScale);
        using (pass.Column(box: true, blocks: true))
        {
            foreach (var page in debugs)
            {
                page.enable = pass.Toggle(page.enable, page.name);
            }
            if (pass.Button("戻る"))
            {
                isShowSettings = false;
            }
        }
    }
}
