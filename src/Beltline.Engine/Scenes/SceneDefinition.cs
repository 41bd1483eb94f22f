namespace Beltline.Scenes;

/// <summary>A scene that can be loaded: its name, and how to build its top objects in scene order.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);
