namespace Beltline.Content;

/// <summary>The layers by which the belt's triggers find each other, and nothing else.</summary>
static class BeltLayers
{
    public const int Slots = 20;

    /// <summary>What acts on passing belt slots: loaders, stations and guns.</summary>
    public const int Gates = 21;
}
