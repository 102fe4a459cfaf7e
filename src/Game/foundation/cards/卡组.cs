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

    /// <summary>What of the deck's file could not be read, for the player; none when all of it was. Such a file is saved over only when the player agrees.</summary>
    public string? 损坏 { get; private set; }

    /// <summary>
    /// Why a deck read from the disk cannot be taken into a match, in the editor's words; none when it can. Such a file may have
    /// been written by hand. A preset, and a deck that the program itself made, are taken as they are.
    /// </summary>
    public string? 不可用原因 =>
        内置 || 文件名.Length == 0 ? null
        : 卡牌列表.Count < 标准张数 ? $"卡牌未带满{标准张数}张"
        : 卡牌列表.Count > 标准张数 || 卡牌列表.CountBy(卡 => 卡).Any(张数 => 张数.Value > 张数.Key.携带上限) ? "卡牌已达上限"
        : null;

    public void 添加卡牌(卡牌 卡牌) => 卡牌列表.Insert(卡牌列表.TakeWhile(已有 => 已有.ID <= 卡牌.ID).Count(), 卡牌);

    protected override IEnumerable<I可加载> 数据整理()
    {
        卡牌列表 = 内置 ? [.. GetList().Select(行 => 游戏数据.卡牌数据.Get(Get(行))).OfType<卡牌>()] : 读取存档卡牌();
        Tool.日志输出($"{卡组名}加载成功,共{卡牌列表.Count}");
        return [];
    }

    /// <summary>
    /// A saved deck is read row by row, so that one row that cannot be read costs only that row. A file from another system may end
    /// its lines in CR LF and leave out the last comma; a row that repeats a position counts once.
    /// </summary>
    private List<卡牌> 读取存档卡牌()
    {
        if (原始文本 is null)
        {
            损坏 = 存档问题;
            return [];
        }
        List<string[]> 各行 = [.. 原始文本.Split('\n').Select(行 => 行.TrimEnd('\r')).Where(行 => 行.Length > 0).Select(行 => 行.Split(','))];
        if (各行 is [])
            return [];
        var (位置列, 值列) = (Array.IndexOf(各行[0], "位置"), Array.IndexOf(各行[0], "值"));
        if (位置列 < 0 || 值列 < 0)
        {
            损坏 = "格式无法识别";
            return [];
        }
        var 已读 = new Dictionary<string, string>();
        List<卡牌> 各卡 = [];
        var 无法读取 = 0;
        foreach (var 格 in 各行.Skip(1))
        {
            if (格.Length <= Math.Max(位置列, 值列))
                无法读取++;
            else if (已读.TryGetValue(格[位置列], out var 已有))
                无法读取 += 已有 == 格[值列] ? 0 : 1;
            else if (游戏数据.卡牌数据.Get(已读[格[位置列]] = 格[值列]) is { } 卡)
                各卡.Add(卡);
            else
                无法读取++;
        }
        损坏 = 存档问题 ?? (无法读取 > 0 ? $"{无法读取}行无法读取" : null);
        return 各卡;
    }
}
