/*
 * Builds one tile per character and keeps at most one selected. 初始化 fills 角色列表, which 启用 searches
 * for the character to preselect. Tiles call 选中 with themselves or null, and it moves the marker
 * and refreshes the labels.
 */
namespace SixRealms.Game;

/// <summary>Shows every character, and hands the one taken to the deck chooser.</summary>
public sealed class 选择角色界面(界面控制 界面控制) : 界面模板(界面控制)
{
    public required Func<角色, 角色显示> 角色预制件 { get; init; }
    public required Node 角色容器 { get; init; }
    public Dictionary<角色, 角色显示> 角色列表 { get; } = [];
    public 角色显示? 选中角色 { get; private set; }
    public required Label 角色名 { get; init; }
    public required Label 角色介绍 { get; init; }
    public required Label 角色能力 { get; init; }

    public void 初始化()
    {
        Tool.清除所有子对象(角色容器);
        角色列表.Clear();
        foreach (var 角色 in 游戏数据.角色数据.GetList())
            创建角色(角色);
    }

    public 角色显示 创建角色(角色 角色)
    {
        var 格子 = 角色列表[角色] = 角色容器.Add(角色预制件(角色));
        格子.初始化();
        return 格子;
    }

    public void 启用(角色? 角色)
    {
        启用();
        // For null, or a character without a tile, this method leaves the earlier selection as it
        // was.
        if (角色 is not null && 角色列表.TryGetValue(角色, out var 格子))
            选中(格子);
    }

    public void 角色信息更新()
    {
        // With nothing selected all three labels become empty.
        var 角色 = 选中角色?.角色;
        (角色名.Text, 角色介绍.Text, 角色能力.Text) = (角色?.名字 ?? "", 角色?.介绍 ?? "", 角色?.能力说明 ?? "");
    }

    public void 退出() => 关闭();

    internal void 选中(角色显示? 格子)
    {
        界面控制.游戏主控制.音效.按钮按下();
        选中角色?.选中.Visible = false;
        格子?.选中.Visible = true;
        选中角色 = 格子;
        角色信息更新();
    }
}
