namespace SixRealms.Dev;

/// <summary>What a sensible player sets out to do.</summary>
internal enum Errand
{
    PlayMatch,
    BuildDeck,
    OpenPacks,
    BuyWithDiamonds,
    BuyWithShards,
    BreakDown,
    SignIn,
}
