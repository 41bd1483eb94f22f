namespace Beltline.Playtest;

/// <summary>The monkey's draws, which leave the game's own generator alone.</summary>
static class Chance
{
    public static bool OneIn(this Random chance, int cases) => chance.Next(cases) == 0;

    public static T OneOf<T>(this Random chance, params ReadOnlySpan<T> choices) => choices[chance.Next(choices.Length)];

    public static Vector2 PointOnScreen(this Random chance) =>
        Screen.Size * new Vector2(chance.NextSingle(), chance.NextSingle());
}
