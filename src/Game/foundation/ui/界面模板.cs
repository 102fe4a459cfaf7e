namespace SixRealms.Game;

/// <summary>A screen or panel. It shows and hides one frame after it is told to, in the order of the requests.</summary>
public abstract class 界面模板(界面控制 界面控制) : Component
{
    public 界面控制 界面控制 { get; } = 界面控制;
    public 游戏数据 游戏数据 => 界面控制.游戏数据;

    public virtual void 关闭()
    {
        if (!Visible)
            return;
        界面控制.After(Wait.Frame, () =>
        {
            Visible = false;
            界面控制.已打开界面.Remove(this);
        });
    }

    public virtual void 启用() => 界面控制.After(Wait.Frame, () =>
    {
        if (Visible)
            return;
        Visible = true;
        if (!界面控制.已打开界面.Contains(this))
            界面控制.已打开界面.Add(this);
    });

    public void 提示(string 文本) => 界面控制.提示板.提示(文本);

    /// <summary>Shows a text of the language pack.</summary>
    public void 提示(string 类别, string 文本) => 提示(游戏数据.语言包.Get(类别, 文本));
}
