using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The plate on which short messages rise.</summary>
static class Toast
{
    public static SceneObject Build()
    {
        var plate = Plate(out var text);
        return Box("Toast", new ToastMessage { toastMessageText = text, toastMessageGO = plate }, plate);
    }

    /// <summary>Hidden, and as wide as whatever text it is given.</summary>
    public static SceneObject Plate(out Label text) =>
        Row(Label("", Theme.Number with { Color = Theme.Highlight }, 880).Its(out text)).Padded(new(56, 32, 56, 42))
            .With(new Image { Sprite = Sprites.Navy.Card }).Hidden();
}
