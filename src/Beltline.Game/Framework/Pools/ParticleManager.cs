namespace Velmora;

/// <summary>Plays particle effects and takes them back for reuse.</summary>
public sealed class ParticleManager : ScriptableBase
{
    /// <summary>Each is named after its <see cref="ParticleType"/>.</summary>
    public required List<Template> particles;

    readonly List<ParticlePool> particlePool = [];
    Transform poolParent = null!;

    public override void Initialize()
    {
        particlePool.Clear();
        poolParent = Scene.Add(new SceneObject("ParticlePool")).Transform;
    }

    /// <summary>Plays an effect, or answers null when the type has no template.</summary>
    /// <param name="type">The effect.</param>
    /// <param name="position">In the world.</param>
    /// <param name="scale">The local scale; zero keeps the template's.</param>
    /// <param name="rotation">Euler angles in the world; zero keeps the template's.</param>
    /// <param name="parent">Null for the top of the scene.</param>
    /// <param name="destroyTime">The seconds of game time until it is taken back.</param>
    /// <param name="material">Lends the effect its colour and its glow.</param>
    public ParticleSystem? GetParticle(
        ParticleType type, Vector3 position, Vector3 scale, Vector3 rotation, Transform? parent, float destroyTime,
        Material? material = null)
    {
        if (TemplateOf(type) is not { } template)
            return null;

        var effect = TakeIdle(type) ?? new ParticlePool(template.Create(poolParent), type);
        var transform = effect.particle.Transform;

        // A reused effect still stands as its last user left it.
        transform.LocalScale = effect.Scale;
        transform.LocalRotation = effect.Rotation;
        transform.SetParent(parent);
        transform.Position = position;
        if (scale != Vector3.Zero)
            transform.LocalScale = scale;
        if (rotation != Vector3.Zero)
            transform.EulerAngles = rotation;

        var system = effect.particle.Get<ParticleSystem>();
        if (material is not null)
        {
            system.OwnMaterial.Emission = material.Emission;
            system.OwnMaterial.Color = material.Color;
        }

        effect.particle.SetActive(true);
        system.Play();
        Delay.Seconds(destroyTime, () => Return(effect));
        return system;
    }

    /// <summary>For an effect that is to live outside the pool.</summary>
    public Template? TemplateOf(ParticleType type)
    {
        var name = Enum.GetName(type);
        foreach (var template in particles)
        {
            if (template.Name == name)
                return template;
        }
        return null;
    }

    ParticlePool? TakeIdle(ParticleType type)
    {
        for (var i = particlePool.Count - 1; i >= 0; i--)
        {
            if (particlePool[i].particleType != type)
                continue;

            var idle = particlePool.TakeOut(i);
            if (idle.particle.IsPresent())
                return idle;
            Log.ErrorMessage("Particle Null ");
        }
        return null;
    }

    void Return(ParticlePool effect)
    {
        // It may have been destroyed along with the parent it was lent to.
        if (!effect.particle.IsPresent())
            return;

        effect.particle.SetActive(false);
        effect.particle.Transform.SetParent(poolParent);
        particlePool.Add(effect);
    }
}
