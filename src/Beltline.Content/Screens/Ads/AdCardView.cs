using System.Globalization;

namespace Beltline.Content;

/// <summary>A full-screen card. The scene is suspended behind it, so all its motion comes from the ad's own progress.</summary>
sealed class AdCardView : LocalAdView
{
    const float RayDegreesPerSecond = 20;

    public required AdFormat format;
    public required SceneObject card;
    public required Transform rays;
    public required Image ring;
    public required Label countdown;

    int shownSeconds;

    protected override void Show(LocalAds ads)
    {
        card.SetActive(ads.Card?.Ad.Format == format);
        if (ads.Card is not { } running || !card.IsActive)
            return;

        ring.FillAmount = 1 - running.Progress;
        rays.LocalEulerAngles = new(0, 0, running.SecondsLeft * RayDegreesPerSecond);
        var seconds = (int)MathF.Ceiling(running.SecondsLeft);
        if (seconds != shownSeconds)
            countdown.Text = (shownSeconds = seconds).ToString(CultureInfo.InvariantCulture);
    }
}
