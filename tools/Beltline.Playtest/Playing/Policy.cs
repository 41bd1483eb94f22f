namespace Beltline.Playtest;

/// <summary>What an automatic player does with its money.</summary>
public enum Policy
{
    /// <summary>Spends it sensibly, takes no videos or air strikes, and tries again after a loss.</summary>
    Buyer,

    /// <summary>Buys nothing, and stops at its first loss.</summary>
    Idle,
}
