namespace SixRealms.Game;

// The catalogue's pages and their buttons.
public sealed partial class 编辑卡组界面
{
    public const int 每页张数 = 12;
    public const int 页码按钮数 = 7;

    /// <summary>The labels of the page buttons, each the child of its toggle.</summary>
    public required IReadOnlyList<Label> 页码 { get; init; }

    /// <summary>The pages. There is always one, even if it is empty.</summary>
    public List<卡牌图鉴[]> 剩余卡牌 { get; private set; } = [[]];

    public int 当前页码 { get; private set; } = 1;
    public int 总页码 => 剩余卡牌.Count;

    private int 当前按钮 => Array.IndexOf(按钮页数(当前页码, 总页码), 当前页码) + 1;

    /// <summary>The page of each button: the first, the last, and those around the current one.</summary>
    public static int[] 按钮页数(int 当前页, int 总页数)
    {
        if (总页数 <= 页码按钮数)
            return [.. Enumerable.Range(1, 总页数)];
        const int 中间数 = 页码按钮数 - 2;
        return [1, .. Enumerable.Range(Math.Clamp(当前页 - 中间数 / 2, 2, 总页数 - 中间数), 中间数), 总页数];
    }

    public void 页码计算(List<卡牌图鉴> 禁用列表)
    {
        剩余卡牌 = [.. 卡牌列表.Values.Except(禁用列表).Chunk(每页张数).DefaultIfEmpty([])];
        当前页码 = 1;
        显示页(1);
    }

    public void 页码更新()
    {
        当前页码 = Math.Clamp(当前页码, 1, 总页码);
        var 各页 = 按钮页数(当前页码, 总页码);
        foreach (var (序号, 标签) in 页码.Index())
        {
            var 页 = 各页.ElementAtOrDefault(序号);
            标签.Text = $"{页}";
            if (标签.Parent is Toggle 按钮)
                (按钮.Visible, 按钮.IsOn) = (页 > 0, 页 == 当前页码);
        }
    }

    public void 上一页() => 跳转页数(当前按钮 - 1);

    public void 下一页() => 跳转页数(当前按钮 + 1);

    /// <summary>Turns to the page of a button, counted from 1.</summary>
    public void 跳转页数(int i) => 翻到(按钮页数(当前页码, 总页码).ElementAtOrDefault(i - 1));

    public void 跳转(卡牌图鉴 卡牌) => 翻到(剩余卡牌.FindIndex(页 => 页.Contains(卡牌)) + 1);

    public IEnumerator<Wait> 延迟更新(int 页码)
    {
        yield return Wait.Frame;
        当前页码 = 页码;
        页码更新();
    }

    private void 翻到(int 页)
    {
        if (页 == 0)
            return;
        显示页(页);
        Start(延迟更新(页));
    }

    private void 显示页(int 页)
    {
        // An update still due belongs to a page that is no longer shown.
        StopSequences();
        foreach (var 图鉴 in 卡牌列表.Values)
            图鉴.Visible = 剩余卡牌[页 - 1].Contains(图鉴);
    }
}
