namespace Beltline.Framework;

/// <summary>
/// The range in which a remote number does no harm. Wide enough for any tuning, narrow enough to survive a typo.
/// </summary>
readonly record struct Limits(float Min, float Max)
{
    const int Day = 24 * 60 * 60;

    public static readonly Limits Seconds = new(0, Day);

    /// <summary>The seconds between repeats of something that must not happen every frame.</summary>
    public static readonly Limits Period = new(1, Day);

    public static readonly Limits ShotInterval = new(0.02f, Day);

    /// <summary>Seconds during which the player can do nothing but look at a panel.</summary>
    public static readonly Limits PanelWait = new(0, 30);

    /// <summary>A damage, a percentage, a level: only ever compared, added or scaled.</summary>
    public static readonly Limits Quantity = new(0, 1_000_000);

    public static readonly Limits Reach = new(0, 500);
    public static readonly Limits Repeats = new(1, 100);

    /// <summary>How many objects are created at once.</summary>
    public static readonly Limits Volley = new(0, 50);

    public static readonly Limits Scale = new(0.01f, 1000);
    public static readonly Limits Balance = new(0, 1_000_000_000);

    // The largest prize, raised by the largest step on each of the forty states and then multiplied, still fits an int.
    public static readonly Limits Prize = new(0, 10_000_000);
    public static readonly Limits PrizeStep = new(0, 100_000);
    public static readonly Limits Multiplier = new(1, 100);

    public float Clamp(float value) => Math.Clamp(value, Min, Max);

    public int Clamp(int value) => Math.Clamp(value, (int)Min, (int)Max);
}
