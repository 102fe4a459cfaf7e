namespace SixRealms.Game;

/// <summary>Everything that the game asks of a store.</summary>
public sealed record 商店服务(I商店登录服务 登录, I防沉迷服务 防沉迷, I社区动态服务 动态, I商店扩展服务 扩展);
