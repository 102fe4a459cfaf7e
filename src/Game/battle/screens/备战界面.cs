namespace SixRealms.Game;

/// <summary>Lets one side drag a battle card into a slot for each round, with the opponent's battle cards in view.</summary>
public sealed class 备战界面(游戏主控制 游戏主控制) : 游戏选项(游戏主控制)
{
    private const string 倒计时结束 = "00";

    public required Node 敌方手牌 { get; init; }

    /// <summary>In round order; each holds nothing but the card dropped into it.</summary>
    public required IReadOnlyList<Node> 备战卡槽 { get; init; }

    public required Label 倒计时 { get; init; }

    public 战斗魔物? 我方 { get; private set; }

    protected override bool 属于战斗 => true;

    public void 启用(战斗魔物 我方, 战斗魔物 敌方)
    {
        this.我方 = 我方;
        询问(我方.主人, 最短决策时间);
        玩家.牌库.启用();
        Start(计时同步(我方));
        敌方手牌生成(敌方.主人);
        foreach (var 卡槽 in 备战卡槽)
            Tool.清除所有子对象(卡槽);
    }

    public void 准备()
    {
        if (!待答复)
            return;
        我方?.已准备([.. 备战卡槽.Select(卡槽 => 卡槽.Children.OfType<战斗卡手牌>().FirstOrDefault())]);
        玩家.牌库.关闭();
        关闭();
    }

    public override void 默认操作() => 准备();

    private IEnumerator<Wait> 计时同步(战斗魔物 一方)
    {
        游戏主控制.时间控制.开始计时(0);
        while (!一方.准备)
        {
            倒计时.Text = 游戏主控制.时间控制.决策时间_Text.Text;
            if (倒计时.Text == 倒计时结束)
                默认操作();
            yield return Wait.Frame;
        }
    }

    private void 敌方手牌生成(棋子 敌方)
    {
        Tool.清除所有子对象(敌方手牌);
        foreach (var 手牌 in 敌方.牌库.手牌.OfType<战斗卡手牌>())
            游戏主控制.卡牌管理.生成手牌(手牌.卡牌, 敌方手牌, 牌库: null);
    }
}
