namespace SixRealms.Game;

/// <summary>The battle screen: starts the battle, and shows the backdrop and who counters whom.</summary>
public sealed class 战斗界面(游戏主控制 游戏主控制) : 游戏选项(游戏主控制)
{
    public required Image 背景 { get; init; }

    /// <summary>By faction.</summary>
    public required Func<string, Picture?> 背景图 { get; init; }

    /// <summary>By faction.</summary>
    public required Func<string, Picture?> 阵营徽记 { get; init; }

    public required 克制显示 攻方克制 { get; init; }
    public required 克制显示 守方克制 { get; init; }

    /// <summary>The arrows for: the attacker counters, both do, the defender does.</summary>
    public required IReadOnlyList<Node> 克制关系 { get; init; }

    protected override bool 属于战斗 => true;

    public void 启用(魔物 攻方, 魔物 守方)
    {
        启用();
        游戏主控制.战斗控制.初始化(攻方, 守方);
        // Unlike other panels it is shown whoever acts.
        Start(启用_辅助());

        背景.Picture = 背景图(守方.驻守地盘?.阵营 ?? "") ?? 背景.Picture;
        var 攻克守 = 攻方克制.显示(攻方, 守方, 阵营徽记(攻方.阵营));
        var 守克攻 = 守方克制.显示(守方, 攻方, 阵营徽记(守方.阵营));
        克制关系[0].Visible = 攻克守 && !守克攻;
        克制关系[1].Visible = 攻克守 && 守克攻;
        克制关系[2].Visible = !攻克守 && 守克攻;
        界面控制.音乐.播放(bgm管理.战斗, this);
    }
}
