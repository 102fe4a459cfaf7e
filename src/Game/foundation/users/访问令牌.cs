namespace SixRealms.Game;

/// <summary>A store's proof of a sign-in. Only the store looks inside.</summary>
public sealed record 访问令牌(string 内容);
