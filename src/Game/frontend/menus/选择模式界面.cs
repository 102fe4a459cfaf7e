/*
 * Routes the main menu to free mode, the deck screen and the server connection, and keeps just one
 * of the online and offline buttons usable at a time, starting offline.
 */
namespace SixRealms.Game;

/// <summary>The main menu.</summary>
public sealed class 选择模式界面(界面控制 界面控制) : 界面模板(界面控制)
{
    private const int 连接成功 = 1;

    /// <summary>Live while online; it disconnects.</summary>
    public required Button 在线按钮 { get; init; }

    /// <summary>Live while offline; it asks to connect.</summary>
    public required Button 离线按钮 { get; init; }

    public void 剧情模式() => 提示("敬请期待");

    public void 自由模式()
    {
        界面控制.开始界面.关闭();
        界面控制.游戏大厅.启用();
    }

    public void 收藏() => 界面控制.选择卡组界面.启用();

    public void 在线() => 界面控制.网络控制.请求连接主服务器(在线_回调);

    /// <summary>
    /// Failure arrives as 0 and changes nothing, so 离线按钮 stays live for another try.
    /// </summary>
    public void 在线_回调(int 结果)
    {
        if (结果 == 连接成功)
            切换(离线按钮, 在线按钮);
    }

    public void 离线()
    {
        界面控制.网络控制.断开主服务器连接();
        切换(在线按钮, 离线按钮);
    }

    protected override void OnFirstShown() => 切换(在线按钮, 离线按钮);

    private static void 切换(Button 停用, Button 可用)
    {
        Tool.禁用(停用, 可按下: false);
        Tool.启用(可用);
    }
}
