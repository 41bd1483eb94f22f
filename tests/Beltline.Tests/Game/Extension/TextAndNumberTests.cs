/*
 * Checks number formatting, angle clamping, text parsing and editing, and enum conversion. These
 * are plain functions, so the class does without the engine that the scene tests start. Many cases
 * sit on a limit, such as a unit boundary, a missing digit or a value too large for an int.
 */
using System.Globalization;

namespace Beltline.Tests;

public sealed class TextAndNumberTests
{
    /// <summary>
    /// Digits are cut and not rounded, so 999999 stays 999.99K and never reads as 1000K.
    /// </summary>
    [Theory]
    [InlineData(-25, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1150, "1.14K")]
    [InlineData(999_999, "999.99K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(1_000_000_000, "1B")]
    [InlineData(int.MaxValue, "2.14B")]
    public void Amounts_are_cut_short_alike_in_every_culture(int value, string text)
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so a formatter that followed the current culture would
        // fail. The old culture is put back before the assertion, which may throw.
        CultureInfo.CurrentCulture = new("de-DE");
        var shown = CalcUtils.FormatNumber(value);
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(text, shown);
    }

    /// <summary>
    /// A float holds 1e15 and 2e15 slightly low, so cutting gives 999.99T and 1.99aa.
    /// </summary>
    [Theory]
    [InlineData(0.005f, "0")]
    [InlineData(0.5f, "0.5")]
    [InlineData(1e15f, "999.99T")]
    [InlineData(2e15f, "1.99aa")]
    [InlineData(float.PositiveInfinity, "∞")]
    [InlineData(float.NegativeInfinity, "-∞")]
    public void Fractions_and_huge_amounts_have_a_text_too(float value, string text) =>
        Assert.Equal(text, CalcUtils.FormatNumber(value));

    /// <summary>
    /// 200 wraps to -160 and is then held at -90. Clamping first would give 90, on the wrong side.
    /// </summary>
    [Theory]
    [InlineData(370, 10)]
    [InlineData(200, -90)]
    [InlineData(-200, 90)]
    [InlineData(360, 0)]
    public void Angles_wrap_before_they_are_clamped(float angle, float expected)
    {
        angle.ClampWithin180Angle(-90, 90);
        Assert.Equal(expected, angle);
    }

    [Fact]
    public void Numbers_are_picked_out_of_texts()
    {
        // Digits are joined across letters and a minus sign is ignored. No digits, or more than an
        // int can hold, give 0.
        Assert.Equal([12, 3, 0, 0], new[] { "a1b2", "L-3", "abc", "99999999999" }.Select(text => text.GetNumericPart()));
        Assert.Equal([2, 3, 5], StringExt.GetRemoteLevelOrder("2-3-5"));
        Assert.Throws<FormatException>(() => StringExt.GetRemoteLevelOrder("1-2-"));
        // Entries that are not numbers are skipped here, whereas the level order above throws on
        // an empty one.
        Assert.Equal([3, 5], Utils.ConvertStringListToInt(["3", "x", "5"]));
    }

    [Fact]
    public void Texts_are_edited()
    {
        Assert.Equal("snakeCaseName", "_snake__case_name".SnakeToLowerCamel());
        // The number says how many separators survive: Reduce keeps the last one, LastReduce the
        // first.
        Assert.Equal(("abc-d", "a-bcd"), ("a-b-c-d".Reduce("-", 1), "a-b-c-d".LastReduce("-", 1)));
        // A length running past the end is cut to what is left.
        Assert.Equal("abX", "abcd".ReplaceAt(2, 9, "X"));
        Assert.Equal("ab...", "ab cd".Limit(3, "..."));
        Assert.Equal(["a", "b", "c"], StringExt.Split("a--b+c", "--", "+"));
        Assert.Equal(("c", ""), ("a.b.c".After("."), "a b".GetNextWord("b")));
        Assert.Equal("<b><color=LightGreen>x</color></b>", Log.StrStyled(Log.StrColored("x", Colors.LightGreen), Style.Bold));
    }

    [Fact]
    public void Enumerations_convert_by_name()
    {
        // Names match without regard to case, and a name with no counterpart throws.
        Assert.Equal(ShopIAPType.airstrike, OfferType.AirStrike.ConvertEnum<ShopIAPType>());
        Assert.Throws<ArgumentException>(() => OfferType.SpeedOffer.ConvertEnum<ShopIAPType>());
        Assert.Equal(OfferType.None, EnumExt.GetLastValue<OfferType>());
        Assert.Throws<ArgumentException>(() => EnumExt.GetLenght<int>());
    }
}
