namespace SixRealms.Game;

/// <summary>The shop's panel that shows the cards just drawn.</summary>
public sealed class 获得卡牌界面(界面控制 界面控制) : 界面模板(界面控制);
