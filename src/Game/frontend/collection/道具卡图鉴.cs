namespace SixRealms.Game;

/// <summary>The tile of an item card.</summary>
public sealed class 道具卡图鉴(图鉴部件 部件) : 卡牌图鉴(部件)
{
    protected override 卡牌图鉴 详情(编辑卡组界面 界面) => 界面.道具详情;
}
