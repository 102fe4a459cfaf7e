/*
 * Fills the waiting room from the 游戏房间 it is given, and carries its settings, remark and chat
 * until the match starts or the user leaves. 进入房间 has to run first, since reading 游戏房间 before that
 * throws. It clears the log and the seats and, in a local room, seats one person and then
 * computers. 可以开始 checks those same seats before 开始游戏 hands them to the match.
 */
namespace SixRealms.Game;

/// <summary>The waiting room: the settings, the remark, a chat log that stays on this device, and the seats.</summary>
public sealed class 房间界面(界面控制 界面控制) : 界面模板(界面控制)
{
    public 游戏房间 游戏房间 { get => field ?? throw new InvalidOperationException("No room has been entered."); private set; }
    public required 房间概览 概览 { get; init; }
    public required Label 房间号 { get; init; }
    public required List<玩家等候> 玩家等候列表 { get; init; }
    public required InputField 备注 { get; init; }
    public required Label 消息 { get; init; }
    public required ScrollView 消息视图 { get; init; }
    public required InputField 消息输入框 { get; init; }

    private 游戏大厅? 大厅 => 界面控制.网络控制.游戏大厅;

    public void 进入房间(游戏房间 房间)
    {
        启用();
        游戏房间 = 房间;
        信息更新();
        清空消息();
        发送提示(游戏数据.当前用户.昵称 + "加入了房间");
        // All are emptied before any is filled; characters left from an earlier room would
        // otherwise count as taken while the computers choose theirs.
        foreach (var 座位 in 玩家等候列表)
            座位.收起();
        if (!房间.本地房间)
            return;
        foreach (var (i, 座位) in 玩家等候列表.Index())
            座位.添加玩家(人机: i > 0);
    }

    public void 信息更新()
    {
        房间号.Text = "房间号：" + 游戏房间.房间号;
        概览.显示(游戏房间, 游戏数据);
        备注.Text = 游戏房间.备注;
    }

    public void 发送提示(string 文本) => 消息.Text += 文本;

    public void 发送消息()
    {
        发送提示($"\n{游戏数据.当前用户.昵称}:{消息输入框.Text}");
        消息输入框.Text = "";
        // Whether it was Enter or the button, the next line follows without a click on the field.
        消息输入框.Focus();
        After(Wait.Frame, () => 消息视图.VerticalPosition = 0);
    }

    public void 清空消息() => 消息.Text = "";

    public void 修改备注()
    {
        if (游戏房间.本地房间)
            备注.开始编辑();
        else
            提示("你不是房主");
    }

    /// <summary>An emptied field takes back the remark that the room keeps.</summary>
    public void 改名结束() => 备注.结束编辑(文本 =>
    {
        if (文本.Length > 0)
            游戏房间.修改备注(文本);
        else
            备注.Text = 游戏房间.备注;
    });

    public void 更改设置() => 界面控制.创建房间界面.启用();

    public void 开始游戏()
    {
        if (游戏房间.本地房间)
        {
            if (!可以开始())
                return;
            界面控制.游戏主界面.开始游戏(游戏房间, 玩家等候列表);
        }
        关闭();
    }

    public void 退出()
    {
        if (游戏房间.主机.本地玩家)
            大厅?.解散房间(游戏房间);
        else
            大厅?.退出房间(游戏房间);
        界面控制.返回开始界面();
    }

    /// <summary>
    /// Starting the match comes through here too, so the LAN broadcast ends with the waiting room.
    /// </summary>
    public override void 关闭()
    {
        base.关闭();
        大厅?.结束局域网广播();
    }

    private bool 可以开始()
    {
        if (!游戏数据.地图数据库.可用(游戏房间.游戏地图, 游戏房间.地图规模))
        {
            提示("地图数据有误，无法开始游戏");
            return false;
        }
        // 检查就绪 passes an empty seat, so without this test a room with nobody in it would start.
        // TrueForAll stops at the first seat that is not ready, so only that one is reported.
        if (玩家等候列表.Exists(座位 => 座位.玩家 is not null))
            return 玩家等候列表.TrueForAll(座位 => 座位.检查就绪());
        提示("房间里没有玩家");
        return false;
    }
}
