using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The plate on which short messages rise.</summary>
static class Toast
{
    public static SceneObject Build()
    {
        var plate = Row(Label("", Theme.Number, 880).Its(out Label text)).Padded(new(56, 26, 56, 26))
            .With(new Image { Sprite = Sprites.Pill, BorderScale = 1.45f });
        return Box("Toast", new ToastMessage { toastMessageText = text, toastMessageGO = plate }, plate.Hidden());
    }
}
