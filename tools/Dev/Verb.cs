namespace SixRealms.Dev;

/// <summary>One developer tool. Its usage line also declares its options, and it gives the exit code.</summary>
public sealed record Verb(string Name, string Usage, string Summary, Func<Options, int> Run);
