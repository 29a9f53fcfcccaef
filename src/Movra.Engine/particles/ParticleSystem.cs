namespace Movra.Engine;

/// <summary>
/// Plays a <see cref="ParticleEffect"/> at its node's pivot, without allocating. Particles stay where they are when the
/// node moves on. Systems on nodes under it play and stop with it, so several can make one effect.
/// </summary>
public sealed partial class ParticleSystem : Graphic
{
    readonly ParticleEffect effect;
    readonly Particle[] particles;
    float time;
    float owedByRate;
    Vector2? lastTrailPoint;

    public ParticleSystem(ParticleEffect effect)
    {
        this.effect = effect;
        particles = new Particle[effect.Capacity];
        TakesHits = false;
    }

    /// <summary>Whether it starts whenever its node becomes active.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Whether it is still emitting.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount { get; private set; }

    /// <summary>Emitting, or with particles left.</summary>
    public bool IsAlive => IsPlaying || ParticleCount > 0;

    // Where the pivot is in the space that the particles live in.
    Vector2 Origin => Node.LocalPosition + Node.Shift;

    /// <summary>Activates the node and emits from the start. Particles that are alive live on.</summary>
    public void Play()
    {
        Node.Active = true;
        ForEachIn(Node, static system => system.Rewind());
    }

    /// <summary>Stops emitting. Particles that are alive live on.</summary>
    public void Stop() => ForEachIn(Node, static system => system.IsPlaying = false);

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => ForEachIn(Node, static system => system.ParticleCount = 0);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Rewind();
        }
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        ParticleCount = 0;
    }

    // Late, so that particles are born where this frame's code has put the node.
    protected override void OnDeform()
    {
        int kept = 0;
        for (int i = 0; i < ParticleCount; i++)
        {
            if (particles[i].Advance(effect, Time.Delta))
            {
                particles[kept++] = particles[i];
            }
        }
        ParticleCount = kept;
        if (IsPlaying)
        {
            Emit(Time.Delta);
        }
    }

    static void ForEachIn(Node node, Action<ParticleSystem> action)
    {
        if (node.Graphic is ParticleSystem system)
        {
            action(system);
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            ForEachIn(node.Children[i], action);
        }
    }

    void Rewind()
    {
        IsPlaying = true;
        time = 0;
        owedByRate = 0;
        lastTrailPoint = null;
    }

    void Emit(float seconds)
    {
        EmitBursts(time, time + seconds);
        time += seconds;
        for (owedByRate += effect.Rate * seconds; owedByRate >= 1; owedByRate--)
        {
            Spawn(Origin);
        }
        EmitTrail();

        if (time > effect.Duration && !effect.Loops)
        {
            IsPlaying = false;
        }
        else if (time > effect.Duration && effect.Duration > 0)
        {
            time %= effect.Duration;
            EmitBursts(0, time);
        }
    }

    void EmitBursts(float from, float to)
    {
        for (int i = 0; i < effect.Bursts.Count; i++)
        {
            var (burstTime, count) = effect.Bursts[i];
            for (int born = 0; born < count && burstTime >= from && burstTime < to; born++)
            {
                Spawn(Origin);
            }
        }
    }

    void EmitTrail()
    {
        var point = lastTrailPoint ?? Origin;
        while (effect.TrailSpacing > 0 && Vector2.Distance(point, Origin) >= effect.TrailSpacing)
        {
            point += Vector2.Normalize(Origin - point) * effect.TrailSpacing;
            Spawn(point);
        }
        lastTrailPoint = point;
    }

    void Spawn(Vector2 origin)
    {
        if (ParticleCount < particles.Length)
        {
            particles[ParticleCount++] = Particle.Born(effect, origin);
        }
    }
}
