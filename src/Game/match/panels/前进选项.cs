namespace SixRealms.Game;

/// <summary>The first panel of every turn: item cards may be played while it is open, and its button rolls the die.</summary>
public sealed class 前进选项(游戏主控制 游戏主控制) : 游戏选项(游戏主控制)
{
    public const int 骰子面数 = 8;
    public const string 待机动画 = "a0";

    /// <summary>Ends on a blank face, for a count that has no clip of its own.</summary>
    public const string 通用动画 = "roll";

    public required Figure 骰子 { get; init; }

    /// <summary>Shows the count on the blank face.</summary>
    public required Label 点数 { get; init; }

    public static string 点数动画(int 步数) => $"a{步数}";

    public override void 启用()
    {
        询问(游戏主控制.当前行动棋子, 至少秒数: 1);
        骰子.Play(待机动画, loop: true);
        点数.Text = "";
        玩家.牌库.启用();
    }

    public override void 关闭()
    {
        base.关闭();
        玩家.牌库.收回();
    }

    public override void AI处理() => 游戏主控制.AI.前进();

    public override void 默认操作() => 前进();

    /// <summary>A piece whose roll failed stays where it stands, with no stop, and its turn ends as after a walk.</summary>
    protected override void 放弃之后(bool 曾待答复)
    {
        玩家.牌库.收回();
        if (曾待答复)
            游戏主控制.就地结束();
    }

    public void 前进()
    {
        if (!待答复 || !游戏主控制.游戏房间.本地房间)
            return;
        关闭();
        游戏主控制.由此推进(选项控制.Start(随机步数()));
    }

    private IEnumerator<Wait> 随机步数()
    {
        yield return Wait.Frame;
        var 步数 = 掷骰();
        // A person sees the die; a computer's roll is also told, so that its turn can be followed.
        if (玩家.人机)
            玩家.播报(步数 == 0 ? "原地停留" : $"掷出{步数}点");
        var 有专属动画 = 步数 != 0 && 骰子.LengthOf(点数动画(步数)) > 0;
        骰子.Play(有专属动画 ? 点数动画(步数) : 通用动画);
        点数.Text = 有专属动画 ? "" : $"{步数}";
        yield return Wait.Seconds(骰子.Length + 0.3f);
        游戏主控制.玩家移动(步数);
    }

    private int 掷骰()
    {
        var 状态管理 = 游戏主控制.状态管理;
        var 掷出 = Stage.Random.Between(1, Math.Max(状态管理.修正(玩家, 骰子面数, 结算名.骰子上限), 1));
        if (状态管理.标志检测(玩家, 标志名.原地停留))
            return 0;
        // A step limit replaces the roll; it is not added to it.
        return 状态管理.数值结算(玩家, 掷出, 结算名.步数限制) is not 0 and var 限制 ? 限制 : 掷出;
    }
}
