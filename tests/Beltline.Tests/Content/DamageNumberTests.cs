/*
 * Pops four damage texts, three in one place and one apart, and checks that one per place stays
 * enabled.
 */
namespace Beltline.Tests;

public sealed class DamageNumberTests : GameTest
{
    [Fact]
    public void A_barrage_shows_one_number_in_each_place_and_gives_the_place_up_afterwards()
    {
        Boot();
        Host.ReachPlayButton();

        // The second round passes only if the half second at the end of the first has freed both
        // places.
        for (var barrage = 0; barrage < 2; barrage++)
        {
            GhostTextController[] numbers = [Pop(x: -10), Pop(x: -10), Pop(x: -10), Pop(x: 10)];
            Host.RunFrames(1);
            Assert.Equal(2, numbers.Count(number => number.text.Enabled));
            Assert.True(numbers[^1].text.Enabled);
            Host.Run(0.5);
        }

        static GhostTextController Pop(float x)
        {
            var place = new Vector3(x, 0, 60);
            var number = GhostTextController.Take(place);
            number.StartGhosText(place, 120);
            return number;
        }
    }
}
