using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The orthographic camera and screen-filling canvas on which screens stand, each on a layer of its own.</summary>
public static class UIStage
{
    /// <summary>The order of a scene's UI camera. World cameras come before it.</summary>
    public const int CameraOrder = 10;

    // Far from the battlefield, yet near enough to the origin for floats to stay exact to a fraction of a pixel.
    static readonly Vector3 Place = new(0, -100, 0);

    /// <summary>Below 1 on a squat screen, where layers shrink so as to offer the height that screens are designed for.</summary>
    public static float LayerScale => MathF.Min(1, Canvas.Width * Screen.Height / Screen.Width / Theme.LayerHeight);

    /// <summary>A camera, which also draws the models on the UI layer, with its canvas.</summary>
    public static SceneObject Create(out Camera camera, params IEnumerable<SceneElement> layers)
    {
        camera = new()
        {
            orthographic = true,
            order = CameraOrder,
            background = CameraBackground.None,
            cullingMask = Layers.Mask(Layers.UI),
            far = 2 * Canvas.Distance,
        };
        var canvas = Box("Canvas").With(new Canvas { camera = camera }).With(layers);
        return new SceneObject("UI").At(Place).With(camera, canvas);
    }

    /// <summary>The whole screen, at a screen's place in the order.</summary>
    public static SceneObject Layer(ScreenOrder order, params IEnumerable<SceneElement> content)
    {
        var layer = Box(order.ToString()).Scaled(LayerScale).With(new Canvas { SortingOrder = (int)order });
        var reach = new Vector2(0.5f / LayerScale);
        (layer.RectTransform.AnchorMin, layer.RectTransform.AnchorMax) = (Anchor.Center - reach, Anchor.Center + reach);
        return layer.With(content);
    }

    /// <summary>The part of a screen-filling parent that no notch covers.</summary>
    public static SceneObject SafeArea(params IEnumerable<SceneElement> content)
    {
        var area = Box("Safe area").Filling();
        return area.With(new SafeAreaController { safeAreaRect = area.RectTransform }).With(content);
    }

    /// <summary>While this is active, the screens behind an order give way to a world camera that shows in their place.</summary>
    public static SceneObject Curtain(ScreenOrder order) =>
        Box("Curtain").With(new Canvas { SortingOrder = (int)order, hidesLowerOrders = true });
}
