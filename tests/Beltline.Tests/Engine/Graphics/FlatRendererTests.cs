/*
 * Captures flat sprites and text from ten units away and checks their quads from both sides, and
 * their garbage when text changes.
 */
using Beltline.Content;

namespace Beltline.Tests;

public sealed class FlatRendererTests : EngineTest
{
    readonly DrawList picture = new();

    public FlatRendererTests() => Place(new Camera()).Transform.Position = new(0, 0, -10);

    [Theory]
    [InlineData(0)]
    [InlineData(180)]
    public void Text_and_rings_read_the_right_way_round_from_both_sides(float yaw)
    {
        var ring = Place(new SpriteRenderer(Sprite.White) { size = new(2) });
        ring.OwnMaterial.SetFloat(ShaderNames.FilledArc, 90);
        ring.Transform.EulerAngles = Place(new WorldText("12", Lettering.Outlined)).Transform.EulerAngles = new(0, yaw, 0);

        picture.Capture();

        var quads = picture.Passes[0].Stages[0].Quads.Quads;
        // One quad for the quarter ring and one for each digit.
        Assert.Equal(3, quads.Length);
        // A ring of size 2 reaches one unit out, and D must stay at +X even when turned by 180
        // degrees.
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, quads[0].D.Position), 0.001f);
        Assert.True(quads[1].A.Position.X < quads[2].A.Position.X);
    }

    [Fact]
    public void Drawing_a_changing_text_allocates_nothing()
    {
        var text = Place(new WorldText("-12.3", Lettering.Title));
        // Captured twice beforehand, so that first-time allocations are not counted.
        picture.Capture();
        picture.Capture();

        Assert.Equal(0, Garbage.Of(() =>
        {
            picture.Capture();
            text.Text = "-45.6";
            picture.Capture();
        }));
    }
}
