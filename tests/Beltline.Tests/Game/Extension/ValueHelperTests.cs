/*
 * Pins the value extensions (text encryption and parsing, whole numbers, distances, polls of
 * delegates, colours) to exact results, mostly at inputs where a rewrite could drift unnoticed.
 * The tests call the helpers directly; only the cipher test launches the game first.
 */
namespace Beltline.Tests;

public sealed class ValueHelperTests : GameTest
{
    [Fact]
    public void The_cipher_is_plain_DES_in_CBC_mode()
    {
        // From: openssl enc -des-cbc, over the text in UTF-16.
        const string encrypted = "cdueMahTX50datqhEzRs6p39P3vRDnbG";
        Launch();

        Assert.Equal(encrypted, "héllo belt".Crypt());
        Assert.Equal("héllo belt", encrypted.Decrypt());
        Assert.Equal("YQBiAGMA", "abc".CryptBase64());
    }

    [Fact]
    public void Only_the_plain_parsers_fail_on_bad_text()
    {
        Assert.Equal((7, 3, true), (" 7 ".ToInt(), "x".ToIntOrDefault(3), "TRUE".ToBooleanOrDefault()));
        Assert.Null("256".ToByteOrNull());
        Assert.False("ab".IsChar());
        Assert.Throws<FormatException>(() => "".ToLong());
    }

    [Fact]
    public void Whole_numbers_and_paths()
    {
        // The range runs from -3 to 25, so negatives, 0, 1 and the square 25 must be turned down
        // as well.
        Assert.Equal([2, 3, 5, 7, 11, 13, 17, 19, 23], Enumerable.Range(-3, 29).Where(IntExt.IsPrime));
        // The results match (5 + 3) % 4 = 0 and -9 % 4 = -1, where the sign stays; a length of
        // zero hands the value back.
        Assert.Equal((0, -1, 5), (5.Repeat(3, 4), (-9).Repeat(0, 4), 5.Repeat(3, 0)));
        Assert.Equal(("999", "10K", "007"), (999.ToNumberWithK(), 10000.ToNumberWithK(), 7.ZeroFill(3)));
        Assert.Equal([4, 0, 9], 409.GetDigits());

        Vector3[] corners = [new(0, 0, 0), new(3, 0, 0), new(3, 4, 0)];
        // Two sides give 3 + 4 = 7; the loop adds the closing side of 5.
        Assert.Equal((7, 12), (corners.TotalDistance(), corners.TotalDistance(isLoop: true)));
    }

    [Fact]
    public void A_poll_of_subscribers_stops_at_the_deciding_one()
    {
        var asked = 0;
        Func<int, bool> tests = number => ++asked > 0 && number > 0;
        tests += _ => ++asked > 0;

        // The first subscriber refuses -1 and later accepts 1, so each poll is decided after one
        // call and the count ends at 2.
        Assert.False(tests.All(-1));
        Assert.True(tests.Any(1));
        Assert.Equal(2, asked);
    }

    [Fact]
    public void Colours_convert_both_ways_and_have_their_web_values()
    {
        var named = ColorExt.MyColors.colors;
        Assert.Equal((140, Color.Hex(0xF0F8FF), Color.Hex(0x9ACD32)), (named.Length, named[0], named[^1]));
        Assert.Contains(Color.Hex(0x8FBC8F), named);
        Assert.All(named, color =>
        {
            var hsv = color.GetHSVValue();
            Assert.True(ColorExt.ConvertHSV2Color(hsv[0], hsv[1], hsv[2]).SafeColorEquals(color));
        });
        Assert.Equal("<color=#FF000080>a</color>", "a".RichColored(Color.Red.WithAlpha(0.5f)));
    }
}
