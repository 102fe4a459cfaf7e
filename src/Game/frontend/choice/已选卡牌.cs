namespace SixRealms.Game;

/// <summary>One row of a deck list: a card and its number of copies. It is hidden while there are none.</summary>
public sealed class 已选卡牌 : Component
{
    public const string 道具底色 = "道具";
    public const string 战斗底色 = "战斗";

    public required Button 按钮 { get; init; }
    public required Label 卡牌名称 { get; init; }
    public required Label 数量文本 { get; init; }
    public required Label 魔力消耗 { get; init; }
    public required Node 选中标志 { get; init; }
    public required Image 背景图 { get; init; }
    public 卡牌 卡牌 { get; private set; } = new();

    /// <summary>None for a row that only lists a deck, and so knows no limit.</summary>
    public 编辑卡组界面? 编辑卡组界面 { get; private set; }

    public int 数量
    {
        get;
        private set => (field, 数量文本.Text, Visible) = (value, $"{value}", value > 0);
    }

    public void 初始化(卡牌 卡牌, 编辑卡组界面? 编辑卡组界面 = null)
    {
        (this.卡牌, this.编辑卡组界面) = (卡牌, 编辑卡组界面);
        卡牌名称.Text = 卡牌.名称;
        魔力消耗.Text = $"{卡牌.魔力消耗}";
        var 底色 = 卡牌.魔物?.阵营 ?? (卡牌.卡牌类型 == 卡牌种类.战斗卡 ? 战斗底色 : 道具底色);
        背景图.Picture = Stage.Resources.GetPicture("卡牌/条目/" + 底色) ?? 背景图.Picture;
        数量 = 0;
    }

    public void 选择()
    {
        if (编辑卡组界面?.卡牌列表[卡牌].数量 <= 0)
            return;
        if (编辑卡组界面 is { } 界面 && (界面.总张数 >= 卡组.标准张数 || 数量 >= 卡牌.携带上限))
        {
            界面.提示("卡牌已达上限");
            return;
        }
        数量++;
        编辑卡组界面?.剩余更新(卡牌);
    }

    public void 取消选择()
    {
        if (数量 == 0)
            return;
        数量--;
        编辑卡组界面?.剩余更新(卡牌);
        if (数量 == 0)
            编辑卡组界面?.选中首行();
    }

    public void 选中() => 编辑卡组界面?.卡牌列表[卡牌].选择卡牌();
}
