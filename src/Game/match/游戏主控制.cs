namespace SixRealms.Game;

/// <summary>Runs a match, and is the way to every service of it. This file holds the services, the set-up and the teardown.</summary>
public sealed partial class 游戏主控制 : Component
{
    public const string 标准模式 = "标准模式";

    private const int 起手张数 = 5;

    public 游戏主控制(界面控制 界面控制)
    {
        this.界面控制 = 界面控制;
        选项控制 = Add(new 选项控制());
        魔物管理 = Add(new 魔物管理(this));
        事件系统 = Add(new 事件系统(this));
        状态管理 = Add(new 状态管理(this));
        音效 = Add(new 音效管理(this));
        AI = Add(new AI(this));
    }

    public 界面控制 界面控制 { get; }
    public 选项控制 选项控制 { get; }
    public 魔物管理 魔物管理 { get; }
    public 事件系统 事件系统 { get; }
    public 状态管理 状态管理 { get; }
    public 音效管理 音效 { get; }
    public AI AI { get; }
    public 游戏数据 游戏数据 => 界面控制.游戏数据;
    public 游戏设置 游戏设置 => 游戏数据.游戏设置;
    public 地图控制 地图控制 => field ??= Stage.Find<地图控制>();
    public 镜头控制 镜头控制 => field ??= Stage.Find<镜头控制>();
    public 时间控制 时间控制 => field ??= Stage.Find<时间控制>();
    public 战斗控制 战斗控制 => field ??= Stage.Find<战斗控制>();
    public 卡牌管理 卡牌管理 => field ??= Stage.Find<卡牌管理>();

    /// <summary>One piece per seat, in seat order, playing or not.</summary>
    public IReadOnlyList<棋子> 全部棋子 => field ??= [.. Stage.Root.Descendants<棋子>().OrderBy(玩家 => 玩家.座位号)];

    public 游戏房间 游戏房间 { get => field ?? throw 尚未开局(); private set; }
    public 棋子 当前行动棋子 { get => field ?? throw 尚未开局(); private set; }

    /// <summary>The pieces still playing, in turn order.</summary>
    public List<棋子> 行动列表 { get; } = [];

    /// <summary>The most recently eliminated first.</summary>
    public List<棋子> 淘汰列表 { get; } = [];

    public List<棋子> 排名 { get; private set; } = [];
    public string 游戏阶段 { get; private set; } = "";
    public bool 游戏中 { get; private set; }

    // Since the last ending, no match has been set up.
    private bool 已收场 = true;

    /// <summary>The time limit has been reached; the match is settled when the turn ends.</summary>
    public bool 等待结算 { get; internal set; }

    /// <summary>How many times as fast as the standard mode pieces walk and monsters act.</summary>
    public float 节奏 => 游戏房间.游戏模式 == 标准模式 ? 1 : 2;

    /// <summary>Looks up now what a match reaches through the scene. Each first look searches the whole scene, which grows
    /// with every screen visited, and the first match would otherwise make them all in the frame that opens it.</summary>
    public void 找齐部件() => _ = (Node[])
    [
        地图控制, 镜头控制, 时间控制, 战斗控制, 卡牌管理, 界面控制.信息板, 界面控制.提示板, 界面控制.音乐,
        .. 全部棋子, .. 选项控制.全部选项,
    ];

    public void 初始化(游戏房间 房间, IReadOnlyList<玩家等候> 玩家等候列表)
    {
        收场();
        (游戏阶段, 游戏房间, 已收场) = (阶段名.初始化, 房间, false);
        地图控制.初始化(房间.游戏地图, 房间.地图规模);
        镜头控制.初始化();
        时间控制.初始化(房间.时间限制, 房间.决策时间);
        淘汰列表.Clear();
        行动列表.Clear();
        foreach (var 座位 in 玩家等候列表)
            座位.创建玩家实例();
        if (房间.本地房间 && 行动列表.Count > 0)
            游戏开始();
    }

    /// <summary>Ends whatever a match has left running or open. Every way out of a match, and every set-up, goes through here.</summary>
    public void 收场()
    {
        if (游戏中)
            界面控制.提示板.清空排队();
        游戏中 = 等待结算 = 时间控制.时间流逝 = false;
        StopSequences();

        // Nothing of a match runs before it is set up, so a second ending in a row need not look through every node again.
        if (!已收场)
        {
            foreach (var 宿主 in Descendants<Node>().Concat(界面控制.游戏主界面.Descendants<Node>()).ToList())
            {
                宿主.StopSequences();
                (宿主 as 游戏选项)?.立即关闭();
            }
        }
        已收场 = true;
        战斗控制.收场();
        镜头控制.设为跟随(true);
        界面控制.信息板.关闭();
    }

    public void 设置行动棋子(棋子 棋子) => 当前行动棋子 = 棋子;

    public void 提示(string 文本) => 界面控制.提示板.提示(文本);

    public void 播放音乐()
    {
        if (游戏阶段 == 阶段名.结束)
            界面控制.音乐.播放器.PlayOneShot(bgm管理.结束);
        else
            界面控制.音乐.播放(游戏阶段 == 阶段名.高潮 ? bgm管理.游戏高潮 : bgm管理.游戏, 界面控制.游戏主界面);
    }

    private static InvalidOperationException 尚未开局() => new("No match has been set up yet.");

    private void 游戏开始()
    {
        初始资源分配();
        当前行动棋子 = 行动列表[0];
        游戏中 = 时间控制.时间流逝 = true;
        播放音乐();
        回合开始();
    }

    private void 初始资源分配()
    {
        foreach (var 玩家 in 行动列表)
        {
            foreach (var 技能 in 玩家.角色.技能列表)
                玩家.获得技能(技能);
            玩家.魔力上限 = 游戏设置.初始魔力上限;
            玩家.收入(游戏房间.初始金钱);
            玩家.魔力变化(状态管理.修正(玩家, 游戏房间.初始魔力, 结算名.初始魔力));
            玩家.抽卡(起手张数);
        }
    }
}
