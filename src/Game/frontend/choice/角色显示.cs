/*
 * 查看 toggles this tile's selection through the owning screen, while 选择 hands the character to the
 * deck chooser before refreshing it, so that its labels show the new character, then closes the
 * screen.
 */
namespace SixRealms.Game;

/// <summary>The tile of one character.</summary>
public sealed class 角色显示(选择角色界面 界面, 角色 角色) : Component
{
    public 角色 角色 { get; } = 角色;
    public required Label 名字 { get; init; }
    public required Node 选中 { get; init; }
    public required 角色形象 形象 { get; init; }

    public void 初始化()
    {
        名字.Text = 角色.名字;
        形象.显示(角色);
        选中.Visible = false;
    }

    public void 查看() => 界面.选中(界面.选中角色 == this ? null : this);

    public void 选择()
    {
        界面.界面控制.游戏主控制.音效.按钮按下();
        界面.界面控制.选择卡组界面.角色 = 角色;
        界面.界面控制.选择卡组界面.角色信息更新();
        界面.关闭();
    }
}
