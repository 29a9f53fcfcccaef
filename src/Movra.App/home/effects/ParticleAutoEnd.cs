namespace Movra.App;

/// <summary>Deactivates a one-shot effect once its last particle is gone.</summary>
public sealed class ParticleAutoEnd : Component
{
    ParticleSystem[] particle = [];

    protected override void OnCreate() => particle = [.. Node.GetAllInChildren<ParticleSystem>()];

    protected override void OnUpdate() => Node.Active = Array.Exists(particle, static system => system.IsAlive);
}
