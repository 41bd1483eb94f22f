namespace Beltline.UI;

/// <summary>Fades or disables everything on and below its object together.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, its controls ignore the pointer but still keep it from what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through.</summary>
    public bool TakesTouches { get; set; } = true;

    internal static bool AllowsInput(Transform? node) =>
        node is null || node.Object.Find<CanvasGroup>() is not { IsRunning: true, Interactable: false }
            && AllowsInput(node.Parent);
}
