namespace Beltline.Content;

/// <summary>The layers that decide what on the battlefield can touch what.</summary>
public static class GameLayers
{
    public const int Enemies = 10;

    public const int BeltSlots = 20;

    /// <summary>Whatever a belt slot passes through: the loader, the stations and the guns.</summary>
    public const int BeltGates = 21;

    /// <summary>What the player can touch on the battlefield.</summary>
    public const int Markers = 27;
}
