namespace Movra.App;

/// <summary>
/// The publisher layer's own UI root, which lives for the whole run: the panel "UIPanel" with five layers that the
/// hall's scripts and the update view put their panels in, and "CacheUI", kept hidden, to park panels.
/// </summary>
public sealed class LayerManager : Component
{
    static readonly string[] Layers = ["Normal", "NormalTop", "SecondLevel", "Notify", "Prompt"];

    readonly Node[] layers = new Node[Layers.Length];

    public Node m_UIRoot { get; private set; } = null!;

    Node cacheUI = null!;

    /// <summary>The layer manager, made with its root on first use.</summary>
    public static LayerManager Instance => Scenes.Find<LayerManager>(includeInactive: true)
        ?? Scenes.Keep(new Node(nameof(LayerManager))).Add(new LayerManager());

    protected override void OnCreate()
    {
        // One canvas holds every layer; the canvas is laid out at 720×1280 whatever the screen, so no scaling
        // rule is needed to fit a taller or wider one.
        var root = Canvas.Create("UIRoot", CanvasOrder.Publisher);
        m_UIRoot = new Node("UIPanel").Fill();
        cacheUI = new Node("CacheUI").Fill().Hidden();
        for (int index = 0; index < Layers.Length; index++)
        {
            layers[index] = m_UIRoot.AddChild(new Node(Layers[index]).Fill());
        }
        Node.AddChild(root.With(m_UIRoot, cacheUI));
    }

    /// <summary>The layer of an id from 1 (Normal) to 5 (Prompt); null for any other.</summary>
    public Node? GetRoot(int rootID) => rootID is >= 1 and <= 5 ? layers[rootID - 1] : null;

    public Node GetCacheUI() => cacheUI;
}
