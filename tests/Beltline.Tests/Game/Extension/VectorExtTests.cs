/*
 * Checks vector, angle and easing helpers at inputs where the obvious formula gives another
 * answer.
 */
namespace Beltline.Tests;

public sealed class VectorExtTests
{
    [Fact]
    public void Rounding_clamping_and_angles_handle_their_awkward_cases()
    {
        // Halves go to the even neighbour: 0.5 to 0, -1.5 to -2.
        Assert.Equal(new(0, -2), new Vector2(0.5f, -1.5f).Round());
        // In x the minimum 5 exceeds the maximum 1, and the minimum wins.
        Assert.Equal(new(5, 0, 1), new Vector3(9, -1, 2).Clamp(new(5, 0, 0), Vector3.One));
        Assert.Equal((90, 0), (MathF.Round(Vector2.UnitX.Angle(new(0, -3))), Vector2.UnitX.Angle(Vector2.Zero)));
        // The short way from 350 to 10 leads up to 360, which is not wrapped to 0.
        Assert.Equal(new(360, 0, 45), new Vector3(350, 10, 0).AngleLerpNoRef(new(10, 350, 90), 0.5f));
        Assert.True(Vector3.UnitX.SlerpTo(new(0, 3, 0), 0.5f).SafeEqual(new(1.414f, 1.414f, 0)));
    }

    [Theory]
    [InlineData(50, 7.5f, 50)]
    [InlineData(500, 10, 100)]
    public void An_eased_remap_clamps_and_can_be_undone(float value, float eased, float back)
    {
        // Halfway, easing gives 1 - 0.5 * 0.5 = 0.75, hence 7.5; 500 is clamped, so only 100 comes
        // back.
        Assert.Equal(eased, value.RemapWithEasing(0, 100, 0, 10, EasingExtensions.EaseOut));
        Assert.Equal(back, eased.RemapWithEasingReverse(0, 100, 0, 10, EasingExtensions.EaseOutReverse));
    }
}
