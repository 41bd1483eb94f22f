namespace Beltline.Content;

public static partial class Widgets
{
    // A button's face lies above its lower lip, so its content sits this fraction of the height above the centre.
    const float LipLift = 0.075f;

    /// <summary>A button named after its text.</summary>
    public static SceneObject Button(
        string text, ButtonLook look, float width = Theme.ButtonWidth, float height = Theme.ButtonHeight)
    {
        var room = width - height * (look.Mark is null ? 0.4f : 1.05f);
        return Button(look, width, height, Label(text, Theme.Heading with { Size = height * 0.4f }, room)).Named(text);
    }

    /// <summary>A button with any content, such as a price tag, set in a row after the look's mark.</summary>
    public static SceneObject Button(ButtonLook look, float width, float height, params IEnumerable<SceneElement> content)
    {
        var face = Row().Named("Face").Spaced(height * 0.1f).Moved(0, height * LipLift);
        if (look.Mark is not null)
            face.With(Picture(look.Mark, height * 0.56f).Named("Mark"));
        return Surface(look.Face, width, height, new Button(), face.With(content))
            .Set<Image>(image => image.BorderScale = Math.Clamp(height / look.Face.Size.Y, 0.65f, 1.5f));
    }

    /// <summary>A square button with an icon and, if given, a caption across its lower edge.</summary>
    public static SceneObject IconButton(
        Sprite icon, string? caption = null, ButtonLook? look = null, float size = Theme.IconButtonSize)
    {
        var button = Button(new ButtonLook((look ?? Theme.Plain).Face), size, size, Picture(icon, size * 0.74f).Named("Icon"));
        if (caption is not null)
        {
            var words = Label(caption, Theme.Caption with { Size = size * 0.22f }, size * 1.15f);
            button.With(words.Pinned(Anchor.Bottom, 0, size * 0.1f));
        }
        return button.Named(caption ?? icon.Name);
    }

    public static SceneObject CloseButton(float size = 120) =>
        Picture(Sprites.Red.Disc, size).Named("Close")
            .With(new Button(), Picture(Sprites.Close, size * 0.52f).Moved(0, size * 0.04f));

    /// <summary>The lesser choice, under a popup's main button.</summary>
    public static SceneObject MinorButton(string text, ButtonLook look) =>
        Button(text, look, Theme.MinorButtonWidth, Theme.MinorButtonHeight);
}
