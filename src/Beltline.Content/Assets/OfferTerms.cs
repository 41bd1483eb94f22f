namespace Beltline.Content;

/// <summary>What an offer says, and how long it lasts unless a remote value says otherwise.</summary>
public sealed class OfferTerms
{
    public required string title;
    public required string description;
    public required string label;
    public required int seconds;
}
