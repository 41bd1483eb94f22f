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
        Row(Label("", Theme.Number, 880).Its(out text)).Padded(new(56, 26, 56, 26))
            .With(new Image { Sprite = Sprites.Pill, BorderScale = 1.45f }).Hidden();
}
