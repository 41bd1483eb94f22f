namespace Beltline.Services;

/// <summary>How a step of the review flow ended.</summary>
public enum ReviewError
{
    None,
    StoreUnavailable,
    InvalidTicket,
}
