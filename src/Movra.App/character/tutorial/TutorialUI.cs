namespace Movra.App;

/// <summary>What the staged failure switches off, and what the tutorial shows only after it.</summary>
public sealed class TutorialUI : Component
{
    const float LightsOutSeconds = 0.7f;

    // The lights of a room whose power fails: they catch twice before they go.
    static readonly float[] LightsOut = [1, 0.2f, 0.9f, 0.1f, 0.55f, 0.05f, 0];

    readonly List<Tween> fading = [];

    /// <summary>Gone while the update fails, back once he has restarted.</summary>
    public required Node[] SwitchOffUi { get; init; }

    /// <summary>The gauges, which belong to the part after the restart.</summary>
    public required Node[] SwitchOnUi { get; init; }

    /// <summary>What was off catches as it comes back on, the other way round.</summary>
    public void OnChangeAllUIEnable()
    {
        fading.ForEach(tween => tween.Kill());
        fading.Clear();
        foreach (var node in SwitchOffUi)
        {
            node.Alpha = 1;
            if (!node.Active)
            {
                node.Active = true;
                fading.Add(node.Tween(1, 0, LightsOutSeconds, progress => node.Alpha = Flicker(progress)));
            }
        }
    }

    /// <summary>They flicker out, and are inactive once that has played.</summary>
    public void OnChangeAllUIInEnable()
    {
        fading.ForEach(tween => tween.Kill());
        fading.Clear();
        foreach (var node in SwitchOffUi.Where(node => node.Active))
        {
            fading.Add(node.Tween(0, 1, LightsOutSeconds, progress => node.Alpha = Flicker(progress)).OnComplete(() =>
            {
                node.Active = false;
                node.Alpha = 1;
            }));
        }
    }

    public void OnChangeBarEnable() => Show(SwitchOnUi, true);

    public void OnChangeBarInEnable() => Show(SwitchOnUi, false);

    static float Flicker(float progress)
    {
        float place = progress * (LightsOut.Length - 1);
        int before = Math.Min((int)place, LightsOut.Length - 2);
        return float.Lerp(LightsOut[before], LightsOut[before + 1], place - before);
    }

    static void Show(Node[] nodes, bool active) => Array.ForEach(nodes, node => node.Active = active);
}
