/*
 * Puts together the maker's logo screen and hands its pieces to a LogoAnimation. Mark makes the
 * badge with the wings as its children, and Build adds the glow, glint, letters and trade line
 * around it. The event handler and the animation sit on the backdrop itself, and the handler's
 * method is what the animation calls at its end.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The Velmora logo.</summary>
static class MakerLogo
{
    /// <summary>
    /// The offsets in Build are plain numbers that do not follow this size, so a change here means
    /// placing the glint and the name again.
    /// </summary>
    const float MarkSize = 560;

    static readonly Color Night = Color.Hex(0x12103C);
    static readonly Color Aura = Color.Hex(0x6A5CFF);
    static readonly TextLook NameLook = new(Lettering.Plain, 150, Color.White);
    static readonly TextLook TradeLook = new(Lettering.Plain, 52, Color.Hex(0x8FE8FF));

    /// <summary>The badge with its two wings.</summary>
    public static SceneObject Mark(float size) =>
        Picture(Sprites.MakerBadge, size).With(Picture(Sprites.MakerLeftWing, size), Picture(Sprites.MakerRightWing, size));

    /// <summary>The whole screen, which plays its animation once.</summary>
    public static SceneObject Build()
    {
        var mark = Mark(MarkSize).Moved(0, 200);
        var glow = Picture(Sprites.Glow, 1700).Tinted(Aura.WithAlpha(0.6f)).Moved(0, 200);
        var glint = Picture(Sprites.Sparkle, 140).Moved(145, 300);
        // One label for each letter, since the animation pops them up one after another.
        SceneObject[] letters = [.. "VELMORA".Select(letter => Label($"{letter}", NameLook))];
        var trade = Label("G  A  M  E  S", TradeLook).Moved(0, -350);
        var ending = new SDKLogoAnimationEventHandler();
        // The wings are found by their order under the badge, so Mark must keep the left one first
        // and the right one second.
        var animation = new LogoAnimation
        {
            glow = glow,
            badge = mark,
            leftWing = mark.Transform.GetChild(0).Object,
            rightWing = mark.Transform.GetChild(1).Object,
            glint = glint,
            letters = letters,
            trade = trade,
            onLastFrame = ending.OnLogoAnimationCompleted,
        };
        var name = Row(letters).Spaced(18).Moved(0, -215);
        return Backdrop(Night).Named("Logo").With(ending, animation, glow, mark, glint, name, trade);
    }
}
