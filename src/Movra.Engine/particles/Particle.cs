/*
 * Holds the state of one particle, which Born draws at random from the effect and Advance moves on
 * by a frame. ParticleSystem keeps these structs in an array and advances them in place, since a
 * change to a copy would be lost.
 */
namespace Movra.Engine;

struct Particle
{
    /// <summary>In the space of the system's parent, so that a particle stays behind when the system moves.</summary>
    public Vector2 Position;
    public Vector2 Velocity;
    public float Rotation;
    public float Spin;
    public float Size;
    public float Age;
    public float Lifetime;
    public Color Color;

    public static Particle Born(ParticleEffect effect, Vector2 origin)
    {
        // One drawn angle serves both the starting offset and the velocity, so particles born on a
        // ring fly straight outwards.
        var (sin, cos) = float.SinCos(float.DegreesToRadians(effect.Direction.Draw()));
        var direction = new Vector2(cos, sin);
        var inArea = new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f) * effect.Area;
        return new()
        {
            Position = origin + inArea + direction * effect.Radius.Draw(),
            Velocity = direction * effect.Speed.Draw(),
            Rotation = effect.Rotation.Draw(),
            Spin = effect.Spin.Draw(),
            Size = effect.Size.Draw(),
            Lifetime = effect.Lifetime.Draw(),
            Color = Chance.Pick(effect.Colors),
        };
    }

    /// <summary>False once its life is over.</summary>
    public bool Advance(ParticleEffect effect, float seconds)
    {
        // The exponential makes drag independent of frame length: two half steps slow a particle
        // as much as one whole step.
        Velocity = (Velocity + effect.Gravity * seconds) * MathF.Exp(-effect.Drag * seconds);
        Position += Velocity * seconds;
        Rotation += Spin * seconds;
        Age += seconds;
        return Age < Lifetime;
    }
}
