namespace Beltline.Services;

/// <summary>What a granted review request hands over, to launch the flow with.</summary>
public sealed record ReviewTicket(int Number);
