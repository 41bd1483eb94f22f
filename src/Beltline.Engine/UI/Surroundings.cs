namespace Beltline.UI;

/// <summary>What the groups, clippers and buttons above a graphic do to it.</summary>
/// <param name="Tint">Multiplies its colour.</param>
/// <param name="Clip">The world area outside which it is cut off.</param>
/// <param name="TakesTouches">Whether the pointer may find it.</param>
/// <param name="Squeeze">The scale of a pressed button's picture, applied in the world before the shift.</param>
/// <param name="Shift">Keeps a squeezed picture on its centre.</param>
readonly record struct Surroundings(Color Tint, Rect? Clip, bool TakesTouches, float Squeeze, Vector3 Shift)
{
    public static Surroundings Within(Transform? node) =>
        node is null ? new(Color.White, null, true, 1, Vector3.Zero) : Within(node.Parent).Enter(node.Object);

    public Surroundings Enter(SceneObject node)
    {
        var inner = this;
        for (var i = 0; i < node.Components.Count; i++)
        {
            inner = node.Components[i] switch
            {
                { IsRunning: false } => inner,
                CanvasGroup group => inner with
                {
                    Tint = inner.Tint.WithAlpha(inner.Tint.A * group.Alpha),
                    TakesTouches = inner.TakesTouches && group.TakesTouches,
                },
                Canvas { TakesTouches: false } => inner with { TakesTouches = false },
                Clipper => inner with { Clip = Clip?.Intersect(node.RectTransform.WorldRect) ?? node.RectTransform.WorldRect },
                Button button => inner with
                {
                    Tint = inner.Tint.Shade(button.Brightness),
                    Squeeze = Squeeze * button.Squeeze,
                    Shift = Shift + node.RectTransform.WorldCenter * (Squeeze * (1 - button.Squeeze)),
                },
                _ => inner,
            };
        }
        return inner;
    }

    public Matrix4x4 Place(in Matrix4x4 toWorld) =>
        Squeeze == 1 ? toWorld : toWorld * Matrix4x4.CreateScale(Squeeze) * Matrix4x4.CreateTranslation(Shift);
}
