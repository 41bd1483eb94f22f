using System.Diagnostics.CodeAnalysis;

namespace Beltline.Scenes;

/// <summary>The one test for whether a reference into the scene can still be used.</summary>
public static class Presence
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsPresent([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };
}
