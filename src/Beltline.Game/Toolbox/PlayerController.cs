namespace Beltline.Toolbox;

/// <summary>Marks the character that the player steers.</summary>
public sealed class PlayerController : Singleton<PlayerController>;
