namespace Movra.App;

/// <summary>
/// The screen breaking up as the failed update runs: Zoh jolts and flickers, bands of colour tear across and the
/// scan lines roll. Stopped, it dies down for a moment rather than vanish, as a picture coming back would.
/// </summary>
public sealed class GlitchEffect : Component
{
    const float StepSeconds = 0.07f;
    const float MostJolt = 18;
    const float MostTear = 40;
    const float WindDownSeconds = 0.6f;

    float untilNext;
    float windDown;

    public required Node Target { get; init; }

    /// <summary>What shakes with him, less and without flickering, such as his message window.</summary>
    public Node[] Shaken { get; init; } = [];

    public required Node[] Bands { get; init; }

    /// <summary>The rolling scan lines.</summary>
    public required Node Scan { get; init; }

    public required SoundSe Noise { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>From 1 while it plays down to 0 as it dies away.</summary>
    float Strength => IsPlaying ? 1 : windDown / WindDownSeconds;

    public void ErrorEffectPlay()
    {
        IsPlaying = true;
        windDown = 0;
        Node.Active = true;
        Noise.Play();
    }

    /// <summary>Lets it die down.</summary>
    public void ErrorEffectStop()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            windDown = WindDownSeconds;
        }
    }

    /// <summary>Ends it at once, as when the scene is left.</summary>
    public void Clear()
    {
        IsPlaying = false;
        windDown = 0;
        Settle();
    }

    protected override void OnCreate() => Node.Active = false;

    protected override void OnUpdate()
    {
        if (!IsPlaying && (windDown -= Time.Delta) <= 0)
        {
            Settle();
            return;
        }
        if ((untilNext -= Time.Delta) > 0)
        {
            return;
        }
        untilNext = StepSeconds;
        float strength = Strength;
        bool jolts = Chance.Value < 0.4f * strength;
        Target.Shift = new Vector2(jolts ? Chance.Range(-MostJolt, MostJolt) * strength : 0, 0);
        Target.Alpha = Chance.Value < 0.12f * strength ? 0.35f : 1;
        foreach (var node in Shaken)
        {
            node.Shift = node.Shift with { X = jolts ? Chance.Range(-MostJolt, MostJolt) * strength / 3 : 0 };
        }
        Scan.Alpha = 0.5f * strength;
        Scan.Shift = new Vector2(0, Chance.Range(-6f, 6f));
        foreach (var band in Bands)
        {
            band.Active = Chance.Value < 0.5f * strength;
            band.Shift = new Vector2(
                Chance.Range(-MostTear, MostTear), Chance.Range(-Screen.CanvasHeight / 2f, Screen.CanvasHeight / 2f));
        }
    }

    void Settle()
    {
        Target.Shift = Vector2.Zero;
        Target.Alpha = 1;
        foreach (var node in Shaken)
        {
            node.Shift = node.Shift with { X = 0 };
        }
        Node.Active = false;
    }
}
