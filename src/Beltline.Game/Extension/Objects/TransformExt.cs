namespace VelmoraExtension;

/// <summary>Shortcuts on transforms.</summary>
public static partial class TransformExt
{
    public static void Reset(this Transform aParent) =>
        (aParent.LocalPosition, aParent.LocalRotation, aParent.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Moves a world object onto a canvas without shifting it on screen, and answers its new place.</summary>
    public static Vector3 Set3DObjectToUI(this Transform objectTR, Camera uiCamera, Transform canvasTransform, Vector3 scale)
    {
        var onCanvas = objectTR.Position.Calculate3DObjectToUIPos(uiCamera, canvasTransform, scale);
        objectTR.SetParent(canvasTransform);
        objectTR.Object.Layer = Layers.UI;
        objectTR.Position = onCanvas;
        objectTR.LocalScale = scale;
        return onCanvas;
    }

    /// <summary>The spot on a canvas that covers a point of the world. The scale plays no part in it.</summary>
    public static Vector3 Calculate3DObjectToUIPos(
        this Vector3 objectPos, Camera uiCamera, Transform canvasTransform, Vector3 scale)
    {
        var mainCamera = Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");
        var onScreen = mainCamera.WorldToScreen(objectPos).ToXY();
        var canvas = canvasTransform.Object.RectTransform;
        return canvas.TryGetWorldPoint(onScreen, uiCamera, out var onCanvas) ? onCanvas : Vector3.Zero;
    }
}
