namespace Beltline.Playtest;

/// <summary>What an automatic player does with its money.</summary>
public enum Policy
{
    /// <summary>Spends it sensibly, taps to fire faster, takes no videos or air strikes, and retries a lost level.</summary>
    Buyer,

    /// <summary>Buys nothing, and stops at its first loss.</summary>
    Idle,
}
