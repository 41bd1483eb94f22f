/*
 * Centres an empty label 400 units above the middle of its parent and gives it to WaveInfoListener
 * with one text per wave type.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The words over the lane between two waves.</summary>
static class WaveAnnouncement
{
    public static SceneObject Build() => Box(
        "Wave announcement",
        Label("", Theme.Display with { Size = 92 }, 640).Its(out Label text),
        new WaveInfoListener
        {
            infoText = text,
            waveInfoData =
            [
                new() { waveType = WaveType.Default, info = "NEXT WAVE!" },
                new() { waveType = WaveType.Boss, info = "<color=#FF5A50>BOSS WAVE!</color>" },
            ],
        }).Pinned(Anchor.Center, 0, 400);
}
