namespace Beltline.Graphics;

/// <summary>Lights the scene while it is enabled. Of several, the one enabled last holds.</summary>
public sealed class SceneLighting : Component
{
    static readonly List<SceneLighting> active = [];

    public required Lighting lighting;

    static SceneLighting() => ProcessState.OnReset(active.Clear);

    public static Lighting Current => active.Count > 0 ? active[^1].lighting : Lighting.Default;

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);
}
