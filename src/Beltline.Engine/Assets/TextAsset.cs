namespace Beltline.Assets;

/// <summary>A text that ships with the game.</summary>
public sealed class TextAsset(string text) : DataAsset
{
    public string Text => text;
}
