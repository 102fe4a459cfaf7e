namespace SixRealms.Game;

/// <summary>Builds a deck from the user's collection. The deck itself changes only when it is saved.</summary>
public sealed partial class 编辑卡组界面(界面控制 界面控制) : 界面模板(界面控制)
{
    public required Label 卡组名 { get; init; }
    public required Label 已选数量 { get; init; }
    public required Node 卡牌容器 { get; init; }
    public required Node 已选卡牌容器 { get; init; }
    public required ScrollView 已选卡牌滑动视图 { get; init; }
    public required 卡牌图鉴 魔物详情 { get; init; }
    public required 卡牌图鉴 道具详情 { get; init; }
    public required 卡牌图鉴 战斗详情 { get; init; }

    /// <summary>Makes a tile for a kind of card.</summary>
    public required Func<string, 卡牌图鉴> 图鉴预制件 { get; init; }

    public required Func<已选卡牌> 已选卡牌预制件 { get; init; }

    /// <summary>Asks before a deck whose file could not be read whole is saved over.</summary>
    public required Node 覆盖询问 { get; init; }

    public 音效管理 音效 => 界面控制.游戏主控制.音效;
    public 用户收藏 收藏 { get; } = new(界面控制.游戏数据);
    public 卡组 卡组 { get => field ?? throw new InvalidOperationException("No deck has been opened."); private set; }
    public OrderedDictionary<卡牌, 卡牌图鉴> 卡牌列表 { get; } = [];
    public OrderedDictionary<卡牌, 已选卡牌> 已选列表 { get; } = [];
    public 卡牌图鉴? 选中卡牌 { get; private set; }
    public int 总张数 => 已选列表.Values.Sum(行 => 行.数量);
    public bool 有改动 => !已选各卡.SequenceEqual(卡组.卡牌列表.OrderBy(卡 => 卡.ID));

    private IEnumerable<卡牌> 已选各卡 => 已选列表.Values.SelectMany(行 => Enumerable.Repeat(行.卡牌, 行.数量));

    /// <summary>Builds a tile and a row for every card of the catalogue.</summary>
    public void 初始化()
    {
        Tool.清除所有子对象(卡牌容器);
        Tool.清除所有子对象(已选卡牌容器);
        卡牌列表.Clear();
        已选列表.Clear();
        foreach (var 卡牌 in 游戏数据.卡牌数据.卡牌列表.Values)
        {
            var 图鉴 = 卡牌列表[卡牌] = 卡牌容器.Add(图鉴预制件(卡牌.卡牌类型));
            图鉴.初始化(卡牌, this, 游戏数据);
            var 行 = 已选列表[卡牌] = 已选卡牌容器.Add(已选卡牌预制件());
            行.初始化(卡牌, this);
        }
        页码计算([]);
    }

    /// <summary>Opens a deck, or with none a new one.</summary>
    public void 启用(卡组? 卡组)
    {
        启用();
        标记选中(false);
        选中卡牌 = null;
        this.卡组 = 卡组 ?? new 卡组(游戏数据);
        卡组名.Text = 卡组?.卡组名 ?? "未命名";
        已选卡牌滑动视图.VerticalPosition = 1;
        foreach (var 选项 in 默认选项)
            选项.IsOn = true;
        筛选();
        卡牌信息显示(this.卡组);
        卡牌数量更新();
    }

    public void 信息更新() => 卡组名.Text = 卡组.卡组名;

    /// <summary>Loads a deck under the same limits as adding by hand.</summary>
    public void 卡牌信息显示(卡组 卡组)
    {
        foreach (var (卡牌, 行) in 已选列表)
        {
            行.初始化(卡牌, this);
            剩余更新(卡牌);
        }
        foreach (var 卡牌 in 卡组.卡牌列表)
            已选列表.GetValueOrDefault(卡牌)?.选择();
    }

    public void 卡牌数量更新() => 已选数量.Text = $"({总张数}/{卡组.标准张数})";

    public void 添加() => 改动选中行(行 =>
    {
        行.选择();
        滚动到(行);
    });

    public void 删除() => 改动选中行(行 => 行.取消选择());

    public void 保存()
    {
        if (总张数 < 卡组.标准张数)
            提示($"保存失败，卡牌未带满{卡组.标准张数}张");
        else if (卡组.损坏 is not null)
            覆盖询问.Visible = true;
        else
            存入();
    }

    /// <summary>Saves without asking: the deck's file was read whole, or the player agreed to lose what was not.</summary>
    public void 存入()
    {
        if (卡组.保存(已选各卡))
        {
            界面控制.选择卡组界面.完成编辑(卡组);
            关闭();
        }
    }

    internal void 剩余更新(卡牌 卡牌) => 卡牌列表[卡牌].数量更新(收藏.数量(卡牌.名称) - 已选列表[卡牌].数量);

    internal void 选中(卡牌图鉴 图鉴)
    {
        图鉴.新.Visible = false;
        收藏.查看(图鉴.卡牌);
        标记选中(false);
        选中卡牌 = 图鉴;
        标记选中(true);
        if (已选列表[图鉴.卡牌].Visible)
            跳转(图鉴);
    }

    /// <summary>Walks the selection up the deck list, so that it ends on the first row and that row's page. Only that last step is heard.</summary>
    internal void 选中首行()
    {
        var 各行 = 已选列表.Values.Where(行 => 行.数量 > 0).ToList();
        foreach (var 行 in 各行.Skip(1).Reverse())
            选中(卡牌列表[行.卡牌]);
        各行.FirstOrDefault()?.选中();
    }

    private void 改动选中行(Action<已选卡牌> 改动)
    {
        if (选中卡牌 is null)
            return;
        改动(已选列表[选中卡牌.卡牌]);
        卡牌数量更新();
    }

    private void 滚动到(已选卡牌 行)
    {
        List<已选卡牌> 各行 = [.. 已选列表.Values.Where(各 => 各.Visible)];
        if (行.Visible && 各行.Count > 1)
            已选卡牌滑动视图.VerticalPosition = 1 - 各行.IndexOf(行) / (各行.Count - 1f);
    }

    private void 标记选中(bool 选中)
    {
        if (选中卡牌 is { } 图鉴)
            图鉴.选中.Visible = 已选列表[图鉴.卡牌].选中标志.Visible = 选中;
    }
}
