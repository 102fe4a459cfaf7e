namespace SixRealms.Game;

/// <summary>The tile of one card of the collection. A press selects it, and shows it large for as long as it is held.</summary>
public abstract class 卡牌图鉴(图鉴部件 部件) : Component, IPressHandler
{
    public 卡面 卡面 => 部件.卡面;
    public Node 选中 => 部件.选中;
    public Node 新 => 部件.新;
    public Label 卡牌数量 => 部件.卡牌数量;
    public 卡牌 卡牌 { get; private set; } = new();

    /// <summary>None for a card that is only shown.</summary>
    public 编辑卡组界面? 编辑卡组界面 { get; private set; }

    /// <summary>The copies that are left to put into the deck.</summary>
    public int 数量 { get; private set; }

    public bool 禁用 { get; set; }

    public void 初始化(卡牌 卡牌, 编辑卡组界面? 编辑卡组界面, 游戏数据 游戏数据)
    {
        this.卡牌 = 卡牌;
        this.编辑卡组界面 = 编辑卡组界面 ?? this.编辑卡组界面;
        卡牌更新(游戏数据);
    }

    public void 卡牌更新(游戏数据 游戏数据) => 卡面.显示(卡牌, 游戏数据);

    public void 数量更新(int 数量)
    {
        新.Visible = 编辑卡组界面?.收藏.已查看(卡牌) == false;
        (this.数量, 卡牌数量.Text) = (数量, $"X{数量}");
    }

    public virtual bool 含有(string 文本) => 卡牌.名称.Contains(文本) || 卡面.描述.Text.Contains(文本);

    public void 选择卡牌()
    {
        编辑卡组界面?.音效.按钮按下();
        编辑卡组界面?.选中(this);
    }

    void IPressHandler.OnPress(Vector2 point)
    {
        if (禁用 || 编辑卡组界面 is not { } 界面)
            return;
        var 大图 = 详情(界面);
        大图.Visible = true;
        大图.初始化(卡牌, 界面, 界面.游戏数据);
        大图.卡面.显示技能说明(true);
        选择卡牌();
    }

    void IPressHandler.OnRelease(Vector2 point, bool clicked)
    {
        if (!禁用 && 编辑卡组界面 is { } 界面)
            详情(界面).Visible = false;
    }

    protected abstract 卡牌图鉴 详情(编辑卡组界面 界面);
}
