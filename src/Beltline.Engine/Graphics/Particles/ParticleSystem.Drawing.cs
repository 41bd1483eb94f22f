using System.Runtime.InteropServices;

namespace Beltline.Graphics;

public sealed partial class ParticleSystem
{
    /// <summary>Drawn for each particle, with the material, in place of a spot.</summary>
    public Mesh? mesh;

    public Spot spot = Spot.Soft;

    /// <summary>From 0, spots that cover what is behind them, to 1, spots that only add light.</summary>
    public float glow;

    /// <summary>Spots lie level instead of facing the camera.</summary>
    public bool flat;

    /// <summary>Draws spots out along their flight, by the way they go in this many seconds.</summary>
    public float stretch;

    /// <summary>Factors on a particle's size, evenly spaced over its life.</summary>
    public float[] sizeOverLife = [1];

    /// <summary>Factors on a particle's colour, evenly spaced over its life.</summary>
    public Color[] colorOverLife = [Color.White];

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Transform.Position, Vector3.Zero);
            foreach (var particle in particles)
                bounds = bounds.Including(Vector3.Transform(particle.Position, SpaceToWorld));
            return bounds;
        }
    }

    Matrix4x4 SpaceToWorld => worldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;

    protected internal override void Draw(RenderPass pass)
    {
        if (particles.Count == 0)
            return;

        var stage = StageIn(pass);
        var state = Material.State;
        var paint = PaintOf(0);
        var toWorld = SpaceToWorld;
        var scale = toWorld.X.Length();
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var position = Vector3.Transform(particle.Position, toWorld);
            var across = particle.Size * particle.Unit * scale * Sample(sizeOverLife, life, float.Lerp);
            var painted = paint with { Tint = paint.Tint * particle.Color * Sample(colorOverLife, life, Color.Lerp) };
            var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            if (mesh is not null)
                pass.AddMesh(stage, mesh, state, Pose(particle, position, across), painted);
            else
                AddSpot(pass, stage, position, velocity, across / 2, particle.Angle, painted);
        }
    }

    static T Sample<T>(T[] stops, float life, Func<T, T, float, T> lerp)
    {
        var at = life * (stops.Length - 1);
        return lerp(stops[(int)at], stops[Math.Min((int)at + 1, stops.Length - 1)], at - (int)at);
    }

    static Matrix4x4 Pose(in Particle particle, Vector3 position, float scale)
    {
        var pose = Matrix4x4.CreateFromAxisAngle(particle.SpinAxis, float.DegreesToRadians(particle.Angle));
        return (pose * Matrix4x4.CreateScale(scale)) with { Translation = position };
    }

    void AddSpot(
        RenderPass pass, RenderStage stage, Vector3 center, Vector3 velocity, float radius, float degrees, in Paint paint)
    {
        var (right, up) = flat ? (Vector3.UnitX, Vector3.UnitZ) : (pass.Right, pass.Up);
        var smear = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up)) * (stretch / 2);
        var length = radius + smear.Length();
        if (!pass.Sees(center, length))
            return;

        // Brought forward by its radius, a spot does not cut a hard line into the thing that it sits on.
        if (!flat && !pass.Camera.orthographic)
            center += Vector3.Normalize(pass.TowardsEye(center)) * radius;

        var (sin, cos) = length > radius ? (smear.Y / smear.Length(), smear.X / smear.Length()) : float.SinCosPi(degrees / 180);
        var light = EffectList.Light(paint.Tint, glow) + new Vector4(paint.Emission * paint.Tint.A, 0);
        stage.Effects.AddSpot(center, (right * cos + up * sin) * length, (up * cos - right * sin) * radius, spot, light);
    }
}
