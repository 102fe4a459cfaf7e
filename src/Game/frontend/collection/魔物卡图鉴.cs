namespace SixRealms.Game;

/// <summary>The tile of a monster card, which a search also finds by its skills.</summary>
public sealed class 魔物卡图鉴(图鉴部件 部件) : 卡牌图鉴(部件)
{
    public override bool 含有(string 文本) => base.含有(文本) || 卡面.技能.Text.Contains(文本);

    protected override 卡牌图鉴 详情(编辑卡组界面 界面) => 界面.魔物详情;
}
