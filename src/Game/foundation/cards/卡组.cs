namespace SixRealms.Game;

/// <summary>A named list of cards: a preset, or a user's own with a file of its name.</summary>
public sealed partial class 卡组 : 记录表
{
    public const int 标准张数 = 40;

    public 卡组(string 文件路径, string 卡组名, 游戏数据 游戏数据, bool 内置) : base(文件路径, 游戏数据, 内置)
    {
        this.卡组名 = 卡组名;
        this.内置 = 内置;
    }

    /// <summary>An empty deck that has not been saved.</summary>
    public 卡组(游戏数据 游戏数据) : base(游戏数据) => 卡组名 = "新卡组";

    /// <summary>Set it only on a deck that has not been saved; a stored one goes through <see cref="改名"/>.</summary>
    public string 卡组名 { get; set; }

    public List<卡牌> 卡牌列表 { get; private set; } = [];
    public bool 内置 { get; }

    public void 添加卡牌(卡牌 卡牌) => 卡牌列表.Insert(卡牌列表.TakeWhile(已有 => 已有.ID <= 卡牌.ID).Count(), 卡牌);

    protected override IEnumerable<I可加载> 数据整理()
    {
        卡牌列表 = [.. GetList().Select(行 => 游戏数据.卡牌数据.Get(Get(行))).OfType<卡牌>()];
        Tool.日志输出($"{卡组名}加载成功,共{卡牌列表.Count}");
        return [];
    }
}
