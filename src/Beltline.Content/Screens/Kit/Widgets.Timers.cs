namespace Beltline.Content;

public static partial class Widgets
{
    /// <summary>A countdown to lay over a button: a dark disc with an emptying ring and the seconds, unseen while idle.</summary>
    public static SceneObject Cooldown(out CooldownTimer timer, float size = 92)
    {
        var dial = ProgressRing(out var fill, size, Theme.Highlight).Named("Dial").Hidden()
            .With(Label("", Theme.Number with { Size = size * 0.42f }, size * 0.62f).Its(out Label seconds));
        timer = new() { timerGO = dial, timerFillImage = fill, timerText = seconds };
        return Picture(Sprites.Circle, size * 0.94f).Named("Cooldown").Tinted(Theme.Dim).Moved(0, size * 0.13f)
            .Set<Image>(disc => disc.Enabled = false).With(timer, dial);
    }
}
