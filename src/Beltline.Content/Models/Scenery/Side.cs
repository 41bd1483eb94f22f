namespace Beltline.Content;

/// <summary>A side of the road, as the camera sees it.</summary>
enum Side
{
    Both,
    Left,
    Right,
}

static class SideSigns
{
    /// <summary>The signs of x on these sides.</summary>
    public static int[] Signs(this Side side) => side switch
    {
        Side.Left => [-1],
        Side.Right => [1],
        _ => [-1, 1],
    };
}
