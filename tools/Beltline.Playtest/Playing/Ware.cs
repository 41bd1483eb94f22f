namespace Beltline.Playtest;

/// <summary>Something on sale.</summary>
/// <param name="Price">What it costs.</param>
/// <param name="Appeal">How many times the price of an ordinary ware the buyer would pay for it.</param>
/// <param name="Buy">Makes the taps that buy it, unless something is in the way.</param>
sealed record Ware(int Price, float Appeal, Action<HeadlessHost> Buy);
