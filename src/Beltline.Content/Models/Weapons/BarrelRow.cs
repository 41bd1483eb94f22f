namespace Beltline.Content;

/// <summary>Barrels side by side, which is how they are easiest to count from a camera above and behind.</summary>
readonly record struct BarrelRow(int Count, float Spacing)
{
    /// <summary>From the first barrel's axis to the last one's.</summary>
    public float Span => (Count - 1) * Spacing;

    /// <summary>A view that adds a shape on every barrel's axis, lying along it from <paramref name="z"/> forwards.</summary>
    public MeshBuilder Each(MeshBuilder gun, float z) => gun.At(-Span / 2, 0, z).Repeated(Count, new(Spacing, 0, 0)).AlongZ();

    public Vector3[] Points(float z)
    {
        var points = new Vector3[Count];
        for (var i = 0; i < Count; i++)
            points[i] = new(i * Spacing - Span / 2, 0, z);
        return points;
    }
}
