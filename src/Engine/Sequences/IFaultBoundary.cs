namespace SixRealms.Engine;

/// <summary>
/// A node that answers for the faults below it: of the sequences that it or a descendant hosts, and of the input and update
/// handlers there. Whatever waits on the failed work is its to release, as if the work had ended.
/// </summary>
public interface IFaultBoundary
{
    /// <summary>Called once the fault is logged and the failed sequence has ended. A fault in here is only logged.</summary>
    void OnFault();
}
