namespace SixRealms.Game;

/// <summary>One trigger condition of a status: its kind and its argument.</summary>
public sealed record 条件(string 类型, string 值);
