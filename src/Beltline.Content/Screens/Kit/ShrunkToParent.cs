namespace Beltline.Content;

/// <summary>Scales a row down whenever it has grown wider than its parent.</summary>
sealed class ShrunkToParent : Component
{
    protected override void OnLateUpdate()
    {
        var room = Transform.Parent!.RectTransform.Size.X;
        Transform.LocalScale = new(room / MathF.Max(room, this.RectTransform.Size.X));
    }
}
