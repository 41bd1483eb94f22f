/*
 * Checks the two JSON readers: RecordJson, for saved records, forgives unknown and missing fields
 * but refuses values that do not fit, while StrictJson, for designer data, also refuses missing
 * and unknown names. Crate and Prop are the sample types that they read and write.
 */
using System.Text.Json;

namespace Beltline.Tests;

public sealed class JsonTests
{
    [Fact]
    public void A_record_is_its_public_fields_in_order_with_enumerations_as_numbers()
    {
        var json = RecordJson.Write(new Crate { id = 4, day = DayOfWeek.Tuesday, weight = float.NaN, labels = ["a"] });

        // The inherited id comes first, Tuesday is 2, NaN is written as 0, and Twice is left out
        // because it is a property.
        Assert.Equal("""{"id":4,"day":2,"weight":0,"labels":["a"]}""", json);
        Assert.Equal(json, RecordJson.Write(RecordJson.Read<Crate>(json)));
        // A missing list keeps the empty one from its initializer, so users need no null check.
        Assert.Empty(RecordJson.Read<Crate>("""{"unknown":1}""").labels);
    }

    [Theory]
    [InlineData("""{"labels":null}""")]
    [InlineData("""{"labels":["a",null]}""")]
    [InlineData("""{"id":1.5}""")]
    [InlineData("""{"weight":"heavy"}""")]
    [InlineData("[]")]
    public void A_record_refuses_what_would_break_its_users(string json) =>
        Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Crate>(json));

    [Fact]
    public void Designer_data_has_names_vectors_and_colours() => Assert.Equal(
        new Prop(DayOfWeek.Friday, new(1, 2, 3), Color.Hex(0xFF8000)),
        StrictJson.Read<Prop>("""{"day":"Friday","place":[1,2,3],"tint":"#ff8000"}"""));

    [Theory]
    [InlineData("""{"day":"Friday","place":[1,2,3]}""")]
    [InlineData("""{"day":"Friday","place":[1,2,3],"tint":"#ff8000","tnit":1}""")]
    [InlineData("""{"day":5,"place":[1,2,3],"tint":"#ff8000"}""")]
    [InlineData("""{"day":"Friday","place":[1,2],"tint":"#ff8000"}""")]
    [InlineData("""{"day":"Friday","place":[1,2,3],"tint":"orange"}""")]
    public void A_slip_in_designer_data_is_an_error(string json) =>
        Assert.ThrowsAny<JsonException>(() => StrictJson.Read<Prop>(json));

    public class Item
    {
        public int id;
    }

    public sealed class Crate : Item
    {
        public DayOfWeek day;
        public float weight;
        public List<string> labels = [];

        public int Twice => id * 2;
    }

    public sealed record Prop(DayOfWeek Day, Vector3 Place, Color Tint);
}
