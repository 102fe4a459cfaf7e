namespace SixRealms.Game;

/// <summary>One row of a deck list: a card and its number of copies. It is hidden while there are none.</summary>
public sealed class 已选卡牌 : Component
{
    public required Button 按钮 { get; init; }
    public required Label 卡牌名称 { get; init; }
    public required Label 数量文本 { get; init; }
    public required Label 魔力消耗 { get; init; }
    public required Node 选中标志 { get; init; }
    public required Image 背景图 { get; init; }
    public 卡牌 卡牌 { get; private set; } = new();

    public int 数量
    {
        get;
        private set => (field, 数量文本.Text, Visible) = (value, $"{value}", value > 0);
    }

    public void 初始化(卡牌 卡牌)
    {
        this.卡牌 = 卡牌;
        卡牌名称.Text = 卡牌.名称;
        魔力消耗.Text = $"{卡牌.魔力消耗}";
        var 底色 = 卡牌.魔物?.阵营 ?? (卡牌.卡牌类型 == 卡牌种类.战斗卡 ? "战斗" : "道具");
        背景图.Picture = Stage.Resources.GetPicture("卡牌/条目/" + 底色) ?? 背景图.Picture;
        数量 = 0;
    }

    public void 选择() => 数量++;
}
