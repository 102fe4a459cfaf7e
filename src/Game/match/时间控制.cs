namespace SixRealms.Game;

/// <summary>The game clock, the round counter and the decision countdown.</summary>
public sealed class 时间控制(游戏主控制 游戏主控制) : Component
{
    private Sequence? 回合计时;
    private Sequence? 时钟;
    private Sequence? 结束等待;

    public required Label 游戏时间_Text { get; init; }
    public required Label 决策时间_Text { get; init; }

    public 时间限制? 时间限制 { get; private set; }
    public 决策时间? 决策时间 { get; private set; }

    /// <summary>Ticks of one second since the match started, beginning with 1.</summary>
    public int 当前游戏时间 { get; private set; }

    public int 当前回合 { get; private set; }

    /// <summary>Whole seconds left of the countdown; 0 when none runs.</summary>
    public int 当前决策时间 { get; private set; }

    public bool 时间流逝 { get; set; }

    public bool 决策限时 => 决策时间?.类型 != 决策时间.无限制;

    /// <summary>Decisions are timed and the countdown has run out.</summary>
    public bool 已超时 => 决策限时 && 回合计时 is not { IsDone: false };

    /// <summary>A wait for the turn's end runs, or the countdown that starts one when it runs out.</summary>
    internal bool 会结束回合 => 结束等待 is { IsDone: false } || 回合计时 is { IsDone: false };

    public void 初始化(时间限制 时限, 决策时间 决策)
    {
        StopSequences();
        (时间限制, 决策时间, 时间流逝) = (时限, 决策, false);
        (当前游戏时间, 当前回合, 当前决策时间) = (0, 1, 0);
        游戏时间_Text.Text = 时限.类型 switch
        {
            时间限制.无限制 => 分秒(0),
            时间限制.分钟 => 分秒(时限.数值 * 60),
            时间限制.回合 => $"{时限.数值}回合",
            _ => 游戏时间_Text.Text,
        };
        决策时间_Text.Text = 决策.类型 switch
        {
            决策时间.无限制 => "∞",
            决策时间.秒 => $"{决策.数值:00}",
            _ => 决策时间_Text.Text,
        };
        时钟 = Start(计时器(时限));
    }

    public void 新回合()
    {
        当前回合++;
        if (时间限制 is not { 类型: 时间限制.回合, 数值: var 上限 })
            return;
        if (当前回合 < 上限)
            游戏时间_Text.Text = $"{上限 - 当前回合}";
        else
            游戏主控制.等待结算 = true;
    }

    /// <summary>Restarts the countdown unless at least this many seconds are left. With 0 it restarts at the room's full time.</summary>
    public void 开始计时(int 时间)
    {
        if (时间 != 0 && 当前决策时间 >= 时间)
            return;
        回合计时?.Stop();
        回合计时 = 决策时间?.类型 == 决策时间.秒 ? Start(决策计时(时间 == 0 ? 决策时间.数值 : 时间)) : null;
    }

    public void 回合结束结算() => 结束等待 = Start(游戏主控制.回合结束_辅助());

    /// <summary>A clock that has failed goes on from the second that it had reached.</summary>
    internal void 续上时钟()
    {
        if (时钟 is { IsDone: true } && 游戏主控制.游戏中 && 时间限制 is { } 时限)
            时钟 = Start(计时器(时限));
    }

    private static string 分秒(int 秒数) => $"{秒数 / 60:00}:{秒数 % 60:00}";

    private IEnumerator<Wait> 计时器(时间限制 时限)
    {
        yield return Wait.Until(() => 时间流逝);
        while (游戏主控制.游戏中)
        {
            if (!时间流逝)
            {
                yield return Wait.Frame;
                continue;
            }
            // It ticks on past a limit in minutes: the last turn's countdown depends on it.
            var 剩余 = 时限.数值 * 60 - ++当前游戏时间;
            if (时限.类型 == 时间限制.无限制)
                游戏时间_Text.Text = 分秒(当前游戏时间);
            else if (时限.类型 == 时间限制.分钟 && 剩余 > 0)
                游戏时间_Text.Text = 分秒(剩余);
            else if (时限.类型 == 时间限制.分钟)
                游戏主控制.等待结算 = true;
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Shows the total down to 00 and expires one tick later.</summary>
    private IEnumerator<Wait> 决策计时(int 总时间)
    {
        var 截止 = 当前游戏时间 + 总时间;
        while (游戏主控制.游戏中 && 当前游戏时间 <= 截止)
        {
            var 此刻 = 当前游戏时间;
            当前决策时间 = 截止 - 此刻;
            决策时间_Text.Text = $"{当前决策时间:00}";
            yield return Wait.Until(() => 当前游戏时间 != 此刻 || !游戏主控制.游戏中);
        }
        当前决策时间 = 0;
        if (游戏主控制.游戏中 && 游戏主控制.游戏房间.本地房间)
            回合结束结算();
    }
}
