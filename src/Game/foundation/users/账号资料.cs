namespace SixRealms.Game;

/// <summary>Who an account belongs to, as a store tells it.</summary>
public sealed record 账号资料(string 昵称, string 头像Url, string openid, string unionid);
