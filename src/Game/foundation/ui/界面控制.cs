namespace SixRealms.Game;

/// <summary>Knows every screen and which are open, and hosts their showing and hiding.</summary>
public sealed class 界面控制(游戏数据 游戏数据) : Component
{
    public 游戏数据 游戏数据 { get; } = 游戏数据;

    /// <summary>In the order in which they were shown.</summary>
    public List<界面模板> 已打开界面 { get; } = [];

    public 进度条 进度条 => field ??= Stage.Find<进度条>();
    public 提示板 提示板 => field ??= Stage.Find<提示板>();
    public 网络控制 网络控制 => field ??= Stage.Find<网络控制>();
    public 开始界面 开始界面 => field ??= Stage.Find<开始界面>();
    public 登录界面 登录界面 => field ??= Stage.Find<登录界面>();
    public 设置界面 设置界面 => field ??= Stage.Find<设置界面>();
    public 游戏大厅界面 游戏大厅 => field ??= Stage.Find<游戏大厅界面>();
    public 选择模式界面 选择模式界面 => field ??= Stage.Find<选择模式界面>();
    public 隐私协议界面 隐私协议界面 => field ??= Stage.Find<隐私协议界面>();
    public 创建房间界面 创建房间界面 => field ??= Stage.Find<创建房间界面>();
    public 选择角色界面 选择角色界面 => field ??= Stage.Find<选择角色界面>();
    public 选择卡组界面 选择卡组界面 => field ??= Stage.Find<选择卡组界面>();
    public 编辑卡组界面 编辑卡组界面 => field ??= Stage.Find<编辑卡组界面>();
    public 房间界面 房间界面 => field ??= Stage.Find<房间界面>();
    public 教程界面 教程界面 => field ??= Stage.Find<教程界面>();
    public 获得物品界面 获得物品 => field ??= Stage.Find<获得物品界面>();
    public 兑换界面 兑换界面 => field ??= Stage.Find<兑换界面>();
    public 游戏主界面 游戏主界面 => field ??= Stage.Find<游戏主界面>();
    public 信息板 信息板 => field ??= Stage.Find<信息板>();
    public 获胜界面 获胜界面 => field ??= Stage.Find<获胜界面>();
    public 游戏主控制 游戏主控制 => field ??= Stage.Find<游戏主控制>();
    public bgm管理 音乐 => field ??= Stage.Find<bgm管理>();
    public 存档提示界面 存档提示 => field ??= Stage.Find<存档提示界面>();

    public void 返回登录界面()
    {
        关闭全部();
        开始界面.启用();
        登录界面.启用();
    }

    public void 返回开始界面()
    {
        关闭全部();
        开始界面.启用();
        选择模式界面.启用();
    }

    public void 返回游戏大厅()
    {
        关闭全部();
        游戏大厅.启用();
    }

    public void 进入房间(游戏房间 房间) => 房间界面.进入房间(房间);

    /// <summary>Every navigation reset begins here.</summary>
    private void 关闭全部()
    {
        foreach (var 界面 in 已打开界面)
            界面.关闭();
        // A screen that was asked for earlier in this frame is not open yet, and would come up over the one that is returned to.
        After(Wait.Frame, () =>
        {
            已打开界面.ForEach(界面 => 界面.Visible = false);
            已打开界面.Clear();
        });
        游戏主控制.收场();
    }
}
