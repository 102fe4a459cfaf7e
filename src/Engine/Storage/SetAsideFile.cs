namespace SixRealms.Engine;

/// <summary>A saved file that could not be used, renamed so that nothing writes over it.</summary>
/// <param name="File">Where it was.</param>
/// <param name="Aside">Where it is now.</param>
/// <param name="Reason">Why, in a line of English.</param>
/// <param name="Key">The value of the wrong type that made it unusable, if that is the reason.</param>
public sealed record SetAsideFile(string File, string Aside, string Reason, string? Key = null)
{
    /// <summary>The line for the fault log.</summary>
    public string Note => $"{File} was set aside as {Aside}: {Reason}.";
}
