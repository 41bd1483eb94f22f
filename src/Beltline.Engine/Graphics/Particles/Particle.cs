namespace Beltline.Graphics;

/// <summary>One speck of a <see cref="ParticleSystem"/>.</summary>
struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;
    public Color Color;

    /// <summary>The length of one of its emitter's units in the space that it moves in.</summary>
    public float Unit;

    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
}
