namespace SixRealms.Game;

/// <summary>Chooses the options of a new room, or changes those of the open one. The labels keep the choices between visits.</summary>
public sealed class 创建房间界面(界面控制 界面控制) : 界面模板(界面控制)
{
    private const int 地图ID = 2;
    private const int 规模ID = 3;
    private const int 获胜方式ID = 4;

    private List<string> 打开时的值 = [];

    /// <summary>Label i belongs to the option with id i + 1.</summary>
    public required IReadOnlyList<Label> 选项名称 { get; init; }

    /// <inheritdoc cref="选项名称"/>
    public required IReadOnlyList<Label> 选项文本 { get; init; }

    public required Image 地图预览 { get; init; }
    public required InputField 密码 { get; init; }
    public required InputField 备注 { get; init; }

    /// <summary>It is open over a room, whose options it changes.</summary>
    public bool 修改中 => 界面控制.房间界面.Visible;

    private List<string> 所选值 => [.. 选项文本.Select(标签 => 标签.Text)];

    public override void 启用()
    {
        base.启用();
        打开时的值 = 所选值;
    }

    public void 上一项(int ID) => 切换(ID, 前一个);

    public void 下一项(int ID) => 切换(ID, 后一个);

    public void 创建游戏()
    {
        var 房间 = new 游戏房间(所选值, 密码.Text, 备注.Text, 游戏数据);
        关闭();
        界面控制.进入房间(房间);
    }

    public void 加入游戏() => 提示("敬请期待");

    public void 返回() => 界面控制.返回游戏大厅();

    /// <summary>Opens this screen with the values of the registered one, which may be another.</summary>
    public void 更改设置()
    {
        启用();
        显示(界面控制.创建房间界面.所选值);
    }

    public void 确认修改()
    {
        界面控制.房间界面.游戏房间.更改设置(所选值, 游戏数据);
        界面控制.房间界面.信息更新();
        界面控制.创建房间界面.显示(所选值);
        关闭();
    }

    public void 取消修改()
    {
        显示(打开时的值);
        关闭();
    }

    protected override void OnFirstShown()
    {
        for (var i = 0; i < 选项文本.Count; i++)
        {
            if (!游戏数据.房间配置.选项列表.TryGetValue(i + 1, out var 选项))
                continue;
            选项名称[i].Text = 选项.选项名;
            if (!修改中)
                选项文本[i].Text = 选项.默认值;
        }
        避开不能结束的目标(后一个);
        更新预览();
    }

    private static int 前一个(int 位置, int 总数) => 位置 <= 0 ? 总数 - 1 : 位置 - 1;

    private static int 后一个(int 位置, int 总数) => (位置 + 1) % 总数;

    private void 切换(int ID, Func<int, int, int> 新位置)
    {
        if (!移动(ID, 新位置))
            return;
        避开不能结束的目标(ID == 获胜方式ID ? 新位置 : 后一个);
        更新预览();
    }

    private bool 移动(int ID, Func<int, int, int> 新位置)
    {
        if (游戏数据.房间配置.选项列表.GetValueOrDefault(ID)?.列表 is not { Count: > 0 } 列表)
            return false;
        var 标签 = 选项文本[ID - 1];
        标签.Text = 列表[新位置(列表.IndexOf(标签.Text), 列表.Count)];
        return true;
    }

    // A victory target that the chosen map can never reach is passed over, in the direction of the step.
    private void 避开不能结束的目标(Func<int, int, int> 新位置)
    {
        for (var 次 = 0; 次 < 游戏数据.房间配置.获胜方式.Count && !能结束(选项文本[获胜方式ID - 1].Text); 次++)
            移动(获胜方式ID, 新位置);
    }

    private bool 能结束(string 获胜) => 游戏数据.房间配置.获胜方式.GetValueOrDefault(获胜) is not { } 方式
        || 游戏数据.地图数据库.可以获胜(方式, 选项文本[地图ID - 1].Text, 选项文本[规模ID - 1].Text);

    private void 显示(List<string> 各值)
    {
        foreach (var (标签, 值) in 选项文本.Zip(各值))
            标签.Text = 值;
        更新预览();
    }

    private void 更新预览() => 地图预览.Picture = 游戏数据.地图数据库.GetSprite(选项文本[地图ID - 1].Text);
}
