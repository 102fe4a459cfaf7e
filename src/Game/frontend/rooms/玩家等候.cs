/*
 * Holds one seat's player, character, deck and computer flag, and keeps the occupied seats packed
 * at the front. 添加玩家 fills a seat and opens the next, while 删除角色 pulls later occupants forward.
 * Seats reach one another through the room screen's shared list, which gives the neighbour and the
 * names and characters already taken. Renaming and preparing pass through 由本人操作, which admits only
 * a person playing on this device.
 */
namespace SixRealms.Game;

/// <summary>One seat of the room: hidden, empty or occupied. The occupied seats come first, then at most one empty seat.</summary>
public sealed partial class 玩家等候(界面控制 界面控制) : 界面模板(界面控制)
{
    /// <summary>None while the seat is empty.</summary>
    public 玩家? 玩家 { get; set; }

    public 角色? 角色 { get; set; }
    public 卡组? 卡组 { get; set; }
    public bool 人机 { get; set; }

    public required 角色形象 形象 { get; init; }
    public required InputField 昵称 { get; init; }
    public required Node 玩家面板 { get; init; }
    public required Node 空位 { get; init; }

    private 房间界面 房间界面 => 界面控制.房间界面;
    private List<玩家等候> 各座位 => 房间界面.玩家等候列表;
    private 玩家等候? 下一座位 => 各座位.ElementAtOrDefault(各座位.IndexOf(this) + 1);

    public void 初始化()
    {
        (玩家, 角色, 卡组) = (null, null, null);
        (Visible, 玩家面板.Visible, 空位.Visible) = (true, false, true);
    }

    public void 收起()
    {
        初始化();
        Visible = false;
    }

    public void 添加玩家(bool 人机)
    {
        初始化();
        玩家 = new 玩家(房间界面.游戏房间.主机);
        this.人机 = 人机;
        if (人机)
            配置人机(玩家);
        else
            配置真人();
        同名检测();
        信息更新();
        // This also wipes any occupant of the next seat, so seats have to be filled from front to
        // back.
        下一座位?.初始化();
        (玩家面板.Visible, 空位.Visible) = (true, false);
    }

    /// <summary>A hook for play over a network; every seat is filled on this device.</summary>
    public void 添加联网玩家(玩家 玩家)
    {
    }

    public bool 检测是否已存在角色(角色 角色) => 各座位.Exists(座位 => 座位.角色 == 角色);

    public void 同名检测()
    {
        var 已用 = 各座位.Where(座位 => 座位 != this && 座位.Visible).Select(座位 => 座位.玩家?.昵称).OfType<string>().ToHashSet();
        玩家?.更改昵称(名字编号.昵称去重(玩家.昵称, 已用));
    }

    public void 信息更新()
    {
        形象.显示(角色);
        昵称.Text = 玩家?.昵称 ?? "";
    }

    /// <summary>
    /// With A, B and C seated and A removed, the first seat takes B, the second takes C, the third
    /// becomes the empty one and the seat after it is hidden.
    /// </summary>
    public void 删除角色()
    {
        if (!房间界面.游戏房间.本地房间)
        {
            提示("你无权进行该操作");
        }
        else if (下一座位 is { 玩家: not null } 后座)
        {
            (玩家, 角色, 卡组, 人机) = (后座.玩家, 后座.角色, 后座.卡组, 后座.人机);
            信息更新();
            后座.删除角色();
        }
        else
        {
            下一座位?.收起();
            初始化();
        }
    }

    public void 改名() => 由本人操作(昵称.开始编辑);

    public void 改名结束() => 昵称.结束编辑(文本 =>
    {
        if (文本.Length > 0)
        {
            玩家?.更改昵称(文本);
            同名检测();
        }
        昵称.Text = 玩家?.昵称 ?? "";
    });

    public void 备战() => 由本人操作(() => 界面控制.选择卡组界面.启用(this));

    private void 配置人机(玩家 电脑)
    {
        角色 = 游戏数据.角色数据.随机角色;
        // The random character above is the fallback when the pick gives null. This seat already
        // holds it, so it is not among the candidates itself.
        角色 = Stage.Random.Pick(游戏数据.角色数据.GetList().FindAll(候选 => !检测是否已存在角色(候选))) ?? 角色;
        电脑.更改昵称(角色?.名字 ?? "");
        卡组 = 游戏数据.卡组数据.预设Get(角色?.阵营 ?? "");
    }

    private void 配置真人()
    {
        角色 = 游戏数据.角色数据.Get(Stage.Preferences.GetString(偏好键.常用角色));
        卡组 = 游戏数据.卡组数据.Get(Stage.Preferences.GetString(偏好键.常用卡组)) ?? 游戏数据.卡组数据.随机卡组;
    }

    private void 由本人操作(Action 操作)
    {
        if (玩家 is { 本地玩家: true } && !人机)
            操作();
        else
            提示("这个角色不属于你");
    }
}
