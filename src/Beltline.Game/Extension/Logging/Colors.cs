namespace Velmora;

/// <summary>Colour names as rich-text tags spell them; <see cref="original"/> leaves the colour alone.</summary>
public enum Colors
{
    original = 0,
    aqua = 1,
    black = 2,
    blue = 3,
    brown = 4,
    cyan = 5,
    darkblue = 6,
    fuchsia = 7,
    green = 8,
    grey = 9,
    lightblue = 10,
    lime = 11,
    magenta = 12,
    maroon = 13,
    navy = 14,
    olive = 15,
    orange = 16,
    purple = 17,
    red = 18,
    silver = 19,
    teal = 20,
    white = 21,
    yellow = 22,
    LightGreen = 23,
}
