namespace SixRealms.Game;

/// <summary>One option of a room: its choices in display order, and the one that it starts with.</summary>
public sealed record 选项(string 选项名, List<string> 列表, string 默认值);
