namespace Beltline.Extension;

/// <summary>An arrow of dashes that stream along a circular arc, in real time, from one world point to another.</summary>
public sealed class ArrowRenderer : Component
{
    /// <summary>The height of the arc's crown over its chord; more than 0.</summary>
    public float height = 0.5f;

    /// <summary>The arc length from one dash to the next.</summary>
    public float segmentLength = 0.5f;

    /// <summary>How far before the end the dashes have faded out.</summary>
    public float fadeDistance = 0.35f;

    /// <summary>Dash spacings per second.</summary>
    public float speed = 1;

    /// <summary>The head, pointing along +z.</summary>
    public required Template arrowTemplate;

    /// <summary>A dash along z, whose mesh renderer needs a material that can fade.</summary>
    public required Template segmentTemplate;

    public Vector3 start, end;
    public Vector3 upwards = Vector3.UnitY;

    readonly List<Transform> segments = [];
    readonly List<MeshRenderer?> renderers = [];
    Transform? arrow;

    public void SetPositions(Vector3 start0, Vector3 end0)
    {
        (start, end) = (start0, end0);
        Rebuild();
    }

    // Not a routine, which would end for good the first time that the map hides the arrow.
    protected override void OnEnable() => Rebuild();

    protected override void OnUpdate() => Rebuild();

    static float GetAlpha(float distance0, float distance1, float distanceMax) => distanceMax > 0
        ? Scalar.Clamp01(Scalar.Clamp01(distance0 / distanceMax) + Scalar.Clamp01(distance1 / distanceMax) - 1)
        : 0;

    /// <summary>Lays the arc out in the object's own frame, where it runs from the origin along +z.</summary>
    void Rebuild()
    {
        var span = Vector3.Distance(start, end);
        var radius = height / 2 + span * span / (8 * height);
        var center = new Vector3(0, height - radius, span / 2);
        var halfAngle = MathF.Acos(Math.Clamp(-center.Y / radius, -1, 1));
        var step = segmentLength / radius * Scalar.RadiansToDegrees;
        var count = (int)(2 * halfAngle * radius / segmentLength) + 1;
        CheckSegments(count);

        var phase = step * Scalar.Wrap((float)(GameTime.RealNow * speed % 1), 1);
        var fadeLength = (center + Spoke(step / 2)).Z;
        for (var i = 0; i < count; i++)
        {
            var spoke = Spoke(phase + step * i);
            var position = center + spoke;
            Stand(segments[i], position, spoke);
            if (renderers[i] is { IsDestroyed: false, OwnMaterial: var material })
                material.Color = material.Color.WithAlpha(GetAlpha(position.Z, span - fadeDistance - position.Z, fadeLength));
        }

        arrow ??= arrowTemplate.Create(Transform).Transform;
        var tip = new Vector3(0, 0, span);
        Stand(arrow, tip, tip - center);
        Transform.Position = start;
        Transform.LookAt(end, upwards);

        Vector3 Spoke(float degrees) => Rotations.Euler(degrees, 0, 0).Rotate(-center);
    }

    static void Stand(Transform piece, Vector3 position, Vector3 up) =>
        (piece.LocalPosition, piece.LocalRotation) = (position, Rotations.FromTo(Vector3.UnitY, up));

    void CheckSegments(int segmentsCount)
    {
        while (segments.Count < segmentsCount)
        {
            var dash = segmentTemplate.Create(Transform);
            segments.Add(dash.Transform);
            renderers.Add(dash.FindInChildren<MeshRenderer>(includeInactive: true));
        }

        for (var i = 0; i < segments.Count; i++)
        {
            if (segments[i].Object.IsActive != i < segmentsCount)
                segments[i].Object.SetActive(i < segmentsCount);
        }
    }
}
