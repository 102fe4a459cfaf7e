namespace SixRealms.Dev;

/// <summary>A kind of change to the balances that the shop makes whole or not at all.</summary>
public enum Deal
{
    /// <summary>Nothing changed.</summary>
    None,
    Diamonds,
    Shards,
    Opening,
    Breakdown,
}
