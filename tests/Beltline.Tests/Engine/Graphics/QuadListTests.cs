/*
 * Adds sliced, bar, ring and plain quads to a list and checks them by corner positions, texture
 * coordinates, clip and total covered area.
 */
namespace Beltline.Tests;

public sealed class QuadListTests
{
    static readonly Sprite Frame = new("Frame", "", new Vector2(100), new SliceBorder(10, 20, 30, 20));
    static readonly Matrix4x4 InPlace = Matrix4x4.Identity;

    readonly QuadList list = new();

    /// <summary>
    /// At height 20 the borders of 20 and 20 do not fit, so the corners shrink by half; their
    /// texture coordinates stay at 10 and 20 of 100.
    /// </summary>
    [Theory]
    [InlineData(400, 200, 1)]
    [InlineData(400, 20, 0.5f)]
    public void Sliced_sprite_keeps_its_corners_and_covers_its_area(float width, float height, float cornerScale)
    {
        list.AddSliced(Frame, new Rect(0, 0, width, height), InPlace, Color.White);

        Assert.Equal(new Vector3(10, 20, 0) * cornerScale, list.Quads[0].C.Position);
        Assert.Equal(0, Vector2.Distance(new(0.1f, 0.2f), list.Quads[0].C.Uv), 0.001f);
        Assert.Equal(width * height, CoveredArea(), 0.1f);
    }

    [Fact]
    public void Bar_is_cut_and_not_squeezed()
    {
        list.AddBar(Frame, new Rect(0, 0, 100, 100), InPlace, Color.White, 0.25f);

        Assert.Equal(2500, CoveredArea(), 0.1f);
        Assert.Equal(Vector3.Zero, list.Quads[0].A.Position);
        // Texture coordinates must still match positions; a squeezed bar would reach U 1 at X 25.
        foreach (var quad in list.Quads)
            Assert.Equal(0, Vector2.Distance(quad.C.Position.AsVector2(), quad.C.Uv * 100), 0.01f);
    }

    /// <summary>
    /// The full square has area 4, so an eighth of a turn covers 0.5. NaN draws nothing, and 7
    /// counts as a full ring.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0)]
    [InlineData(0, 0)]
    [InlineData(0.125f, 0.5f)]
    [InlineData(0.625f, 2.5f)]
    [InlineData(7, 4)]
    public void Ring_covers_its_share_of_the_square(float amount, float area)
    {
        list.AddRing(Sprite.White, new Rect(-1, -1, 2, 2), InPlace, Color.White, amount);

        Assert.Equal(area, CoveredArea(), 0.001f);
    }

    [Fact]
    public void Quads_outside_the_clip_are_dropped_and_others_carry_it()
    {
        list.Clip = new Rect(0, 0, 10, 10);
        list.Add(Sprite.White, new Rect(11, 0, 5, 5), InPlace, Color.White);
        // Spans 8 to 13, across the clip's edge at 10, so it is kept.
        list.Add(Sprite.White, new Rect(8, 0, 5, 5), InPlace, Color.White);

        Assert.Equal(list.Clip, Assert.Single(list.Quads.ToArray()).Clip);
    }

    /// <summary>
    /// Half the cross product of its diagonals is the area of a flat quad.
    /// </summary>
    float CoveredArea() => list.Quads.ToArray()
        .Sum(quad => Vector3.Cross(quad.C.Position - quad.A.Position, quad.D.Position - quad.B.Position).Length() / 2);
}
