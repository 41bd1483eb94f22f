namespace Beltline.Framework;

/// <summary>Fits a rectangle to the part of the screen that no notch covers.</summary>
public sealed class SafeAreaController : Component
{
    /// <summary>The canvas above it, unless set.</summary>
    public Canvas? canvas;

    public required RectTransform safeAreaRect;

    protected override void OnStart()
    {
        canvas ??= Object.FindInParents<Canvas>();
        if (canvas is null)
            return;

        safeAreaRect.AnchorMin = Screen.SafeArea.Min / canvas.PixelSize;
        safeAreaRect.AnchorMax = Screen.SafeArea.Max / canvas.PixelSize;
    }
}
