namespace SixRealms.Dev;

/// <summary>A running match has failed one of the <see cref="MatchChecks"/>.</summary>
public sealed class MatchFaultException(string message, bool stuck) : Exception(message)
{
    /// <summary>It has stopped making progress, as against having broken an invariant.</summary>
    public bool Stuck { get; } = stuck;
}
