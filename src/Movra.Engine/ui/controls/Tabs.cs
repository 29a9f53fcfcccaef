namespace Movra.Engine;

/// <summary>A row of equally wide toggles of which one is on, with a marker that slides to it.</summary>
public sealed class Tabs : Component
{
    readonly Smoothed place = new(0);

    /// <summary>Another tab was selected, by a click or from code; after the toggles' own events.</summary>
    public event Action<int>? Changed;

    public required IReadOnlyList<Toggle> Toggles { get; init; }

    /// <summary>Stretched over one tab's share of its parent's width.</summary>
    public required Node Marker { get; init; }

    public ToggleGroup Group { get; } = new();

    /// <summary>The index of the tab that is on; the first to begin with.</summary>
    public int Selected
    {
        get
        {
            int index = 0;
            while (index < Toggles.Count - 1 && !Toggles[index].IsOn)
            {
                index++;
            }
            return index;
        }
        set => Toggles[value].IsOn = true;
    }

    public void SetSilently(int index) => Toggles[index].SetSilently(true);

    protected override void OnAttach()
    {
        foreach (var (index, toggle) in Toggles.Index())
        {
            toggle.Group = Group;
            toggle.Changed += on =>
            {
                if (on)
                {
                    Changed?.Invoke(index);
                }
            };
        }
        SetSilently(0);
    }

    protected override void OnEnable()
    {
        place.Target = Selected;
        place.Finish();
        MoveMarker();
    }

    protected override void OnLateUpdate()
    {
        place.Target = Selected;
        if (place.Step())
        {
            MoveMarker();
        }
    }

    void MoveMarker() =>
        Marker.SetAnchors(new(place.Value / Toggles.Count, 0), new((place.Value + 1) / Toggles.Count, 1));
}
