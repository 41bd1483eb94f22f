namespace Beltline.Graphics;

/// <summary>Where particles are born and which way they fly, in the space of their object.</summary>
/// <param name="Axis">The middle of the spray.</param>
/// <param name="Angle">How many degrees off the axis a particle may fly.</param>
/// <param name="Radius">How far out along its way it is born.</param>
/// <param name="Area">The size of a box over which the births are scattered as well.</param>
public readonly record struct EmitterShape(Vector3 Axis, Spread Angle, Spread Radius = default, Vector3 Area = default)
{
    public static EmitterShape Sphere(float radius = 0) => new(Vector3.UnitY, (0, 180), (0, radius));

    public static EmitterShape Dome(float radius = 0) => new(Vector3.UnitY, (0, 90), (0, radius));

    public static EmitterShape Cone(Vector3 axis, float degrees, Vector3 area = default) => new(axis, (0, degrees), 0, area);

    internal (Vector3 Position, Vector3 Direction) Draw(ref ParticleRandom random)
    {
        var axis = Vector3.Normalize(Axis);
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var drawn = random.Direction(Angle);
        var direction = side * drawn.X + Vector3.Cross(axis, side) * drawn.Y + axis * drawn.Z;
        var scatter = new Vector3(random.Next(), random.Next(), random.Next()) - new Vector3(0.5f);
        return (direction * random.Within(Radius) + scatter * Area, direction);
    }
}
