namespace SixRealms.Game;

/// <summary>The pages that teach the game.</summary>
public sealed class 教程界面(界面控制 界面控制) : 界面模板(界面控制)
{
    public required IReadOnlyList<Node> 教程 { get; init; }
    public int 当前页数 { get; private set; }

    public new void 启用()
    {
        base.启用();
        显示(0);
    }

    /// <summary>Back for 0, forward for anything else.</summary>
    public void 翻页(int i) => 显示(Math.Clamp(当前页数 + (i == 0 ? -1 : 1), 0, 教程.Count - 1));

    private void 显示(int 页数)
    {
        当前页数 = 页数;
        foreach (var (i, 页) in 教程.Index())
            页.Visible = i == 页数;
    }
}
