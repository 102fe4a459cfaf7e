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

    public void 返回登录界面()
    {
        关闭全部();
    }

    public void 返回开始界面()
    {
        关闭全部();
    }

    public void 返回游戏大厅()
    {
        关闭全部();
    }

    /// <summary>Every navigation reset begins here.</summary>
    private void 关闭全部()
    {
        foreach (var 界面 in 已打开界面)
            界面.关闭();
    }
}
