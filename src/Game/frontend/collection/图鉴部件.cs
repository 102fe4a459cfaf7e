namespace SixRealms.Game;

/// <summary>The widgets of a <see cref="卡牌图鉴"/> of any kind.</summary>
public sealed record 图鉴部件(卡面 卡面, Node 选中, Node 新, Label 卡牌数量);
