namespace SixRealms.Game;

/// <summary>The panel that holds a seat's hand; its height is what slides.</summary>
public sealed class 手牌面板(界面控制 界面控制) : 界面模板(界面控制);
