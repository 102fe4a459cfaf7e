/*
 * Holds a pending character and deck, which 完成 writes to the seat, if there is one, and to the
 * stored favourites. 初始化 has to run first, since it fills the two dictionaries in which the other
 * methods look up tiles and rows. Both 启用 overloads end in 打开, which loads the starting pair and
 * selects the deck's tile if it has one. From then on 选中 keeps the marker, the chosen deck and the
 * card rows in step, and the deck editor reports back through 完成编辑.
 */
namespace SixRealms.Game;

/// <summary>Chooses a character and one of the user's decks, for a seat or just as the favourites.</summary>
public sealed class 选择卡组界面(界面控制 界面控制) : 界面模板(界面控制)
{
    public 角色? 角色 { get; set; }
    public 卡组? 卡组 { get; private set; }

    /// <summary>The seat that the choice is for; none when opened from the collection.</summary>
    public 玩家等候? 玩家 { get; private set; }

    public required 角色形象 形象 { get; init; }
    public required Label 角色名 { get; init; }
    public required Label 角色介绍 { get; init; }
    public required Node 卡组容器 { get; init; }
    public required Node 卡牌容器 { get; init; }
    public required Func<卡组, 卡组显示> 卡组显示预制件 { get; init; }
    public required Func<已选卡牌> 卡牌显示预制件 { get; init; }

    /// <summary>The tile that makes a new deck, a child of <see cref="卡组容器"/>.</summary>
    public required Node 新建卡组 { get; init; }

    public 卡组显示? 选中卡组 { get; private set; }
    public Dictionary<卡牌, 已选卡牌> 已选列表 { get; } = [];
    public Dictionary<卡组, 卡组显示> 已选卡组 { get; } = [];

    /// <summary>Builds the tiles for the user who has just signed in.</summary>
    public void 初始化()
    {
        // The old tiles must be destroyed before the dictionaries that hold them are cleared. 新建卡组
        // is in neither, so it survives a rebuild.
        foreach (var 旧的 in 已选卡组.Values.Concat<Node>(已选列表.Values))
            旧的.Destroy();
        已选卡组.Clear();
        已选列表.Clear();
        (选中卡组, 卡组, 玩家) = (null, null, null);

        foreach (var 卡组 in 游戏数据.卡组数据.玩家卡组.Values)
            创建卡组(卡组);
        foreach (var 卡牌 in 游戏数据.卡牌数据.卡牌列表.Values)
        {
            var 行 = 已选列表[卡牌] = 卡牌容器.Add(卡牌显示预制件());
            行.初始化(卡牌);
            行.按钮.Interactable = false;
        }
        卡组上限检测();
    }

    public void 启用(玩家等候 座位) => 打开(座位, 座位.角色, 座位.卡组);

    public new void 启用()
    {
        var 偏好 = Stage.Preferences;
        // A stored name that no longer finds a character gives null and so leads to a random one,
        // not to the character chosen last; the deck below works alike.
        var 常用角色 = 偏好.Has(偏好键.常用角色) ? 游戏数据.角色数据.Get(偏好.GetString(偏好键.常用角色)) : 角色;
        var 常用卡组 = 偏好.Has(偏好键.常用卡组) ? 游戏数据.卡组数据.Get(偏好.GetString(偏好键.常用卡组)) : 卡组;
        打开(null, 常用角色 ?? 游戏数据.角色数据.随机角色, 常用卡组 ?? 游戏数据.卡组数据.随机卡组);
    }

    public void 角色信息更新()
    {
        形象.显示(角色);
        角色名.Text = 角色?.名字 ?? "";
        角色介绍.Text = 角色?.能力说明 ?? "";
    }

    public void 更换角色() => 界面控制.选择角色界面.启用(角色);

    public void 卡牌信息显示(卡组? 卡组)
    {
        // Every row is reset first, so cards of the deck shown before do not add up. A card listed
        // twice is then selected twice, and a null deck leaves all rows reset.
        foreach (var (卡牌, 行) in 已选列表)
            行.初始化(卡牌);
        foreach (var 卡牌 in 卡组?.卡牌列表 ?? [])
            已选列表.GetValueOrDefault(卡牌)?.选择();
    }

    public 卡组显示 创建卡组(卡组 卡组)
    {
        var 格子 = 已选卡组[卡组] = 卡组容器.Add(卡组显示预制件(卡组));
        格子.初始化();
        return 格子;
    }

    public void 卡组上限检测()
    {
        新建卡组.Visible = 已选卡组.Count < 卡组数据.卡组上限;
        新建卡组.BringToFront();
    }

    public void 创建新卡组()
    {
        选中卡组?.选择();
        界面控制.编辑卡组界面.启用(null);
    }

    public void 编辑卡组()
    {
        if (选中卡组 is not null)
            界面控制.编辑卡组界面.启用(选中卡组.卡组);
    }

    public void 删除() => 选中卡组?.删除();

    public void 完成编辑(卡组 卡组)
    {
        // A deck without a tile is a new one, so it also counts towards the limit.
        if (!已选卡组.ContainsKey(卡组))
        {
            创建卡组(卡组).选择();
            卡组上限检测();
        }
        卡牌信息显示(卡组);
    }

    public void 完成()
    {
        if (玩家 is { } 座位)
        {
            座位.角色 = 角色;
            // The favourite is the deck that the seat takes, not the preset that it held before.
            if (选中卡组 is not null)
                座位.卡组 = 卡组 = 选中卡组.卡组;
            else
                提示("未选中任何卡组");
            座位.信息更新();
        }
        if (角色 is not null)
            Stage.Preferences.Set(偏好键.常用角色, 角色.名字);
        if (卡组 is not null)
            Stage.Preferences.Set(偏好键.常用卡组, 卡组.卡组名);
        关闭();
    }

    internal void 选中(卡组显示? 格子)
    {
        // The old marker goes off before the new one goes on, so choosing the same tile again
        // leaves it marked.
        选中卡组?.选中标记.Visible = false;
        格子?.选中标记.Visible = true;
        (选中卡组, 卡组) = (格子, 格子?.卡组);
        卡牌信息显示(卡组);
    }

    internal void 移除(卡组显示 格子)
    {
        // Deselecting comes first, so that 选中卡组 never refers to a destroyed tile. The limit is
        // checked last because it counts the remaining entries.
        if (选中卡组 == 格子)
            选中(null);
        已选卡组.Remove(格子.卡组);
        格子.Destroy();
        卡组上限检测();
    }

    private void 打开(玩家等候? 座位, 角色? 初始角色, 卡组? 初始卡组)
    {
        // Without base this would call the overload above, which calls this method again without
        // end.
        base.启用();
        (玩家, 角色, 卡组) = (座位, 初始角色, 初始卡组);
        角色信息更新();
        if (卡组 is not null)
            已选卡组.GetValueOrDefault(卡组)?.选择();
    }
}
