namespace Beltline.Content;

/// <summary>A stretch of land: from near to far along the road, and from inner to outer away from its centre line.</summary>
readonly record struct Area(float Near, float Far, float Inner = 17.5f, float Outer = float.MaxValue, Side Sides = Side.Both)
{
    public const float NearestSeen = -24;

    /// <summary>Beside the battle, where small things can be made out.</summary>
    public static readonly Area Roadside = new(NearestSeen, 130, Outer: 42);

    public static readonly Area Foreground = new(NearestSeen, 150, Inner: 18.5f);
    public static readonly Area Distance = new(150, 340, Inner: 19);

    /// <summary>How far from the centre line the widest screen sees. Props beyond would cost time and show nothing.</summary>
    public static float WidestSeen(float z) => 34 + z * 0.38f;

    public Area On(Side sides) => this with { Sides = sides };
}
