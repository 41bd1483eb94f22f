namespace Beltline.Services;

/// <summary>A named value of an analytics event: a text, a number, or null for a name that stands alone.</summary>
public readonly record struct EventParameter(string Name, object? Value);
