namespace SixRealms.Game;

/// <summary>One effect: the name of a template and its parameters. A copy shares everything but the result of its run.</summary>
public sealed class 事件
{
    public const int 进行中 = 0;
    public const int 成功 = 1;
    public const int 失败 = 2;

    public const string 组合模版 = "组合事件";

    public 事件(Dictionary<string, string> 数据, 游戏数据 游戏数据)
    {
        this.游戏数据 = 游戏数据;
        ID = 单元格.整数(数据["ID"]);
        事件名 = 数据["名称"];
        模版 = 数据["模版"];
        参数解析(数据["参数"]);
        描述 = 数据["描述"];
        获取状态列表();
    }

    public 事件(事件 模板)
    {
        游戏数据 = 模板.游戏数据;
        ID = 模板.ID;
        事件名 = 模板.事件名;
        模版 = 模板.模版;
        参数 = 模板.参数;
        描述 = 模板.描述;
        子事件 = 模板.子事件;
        预设状态 = 模板.预设状态;
    }

    public 游戏数据 游戏数据 { get; }
    public int ID { get; set; }
    public string 事件名 { get; set; }
    public string 模版 { get; set; }
    public string[] 参数 { get; set; } = [];
    public string 描述 { get; set; }
    public List<事件> 子事件 { get; set; } = [];
    public List<状态> 预设状态 { get; set; } = [];
    public int 事件状态 { get; set; }

    public void 初始化() => 事件状态 = 进行中;

    public void 触发成功() => 事件状态 = 成功;

    public void 触发失败() => 事件状态 = 失败;

    public void 参数解析(string 文本) => 参数 = 文本.Split('|');

    /// <summary>An event E that asks for preset statuses gets those filed as E, E-1, E-2 and so on.</summary>
    public void 获取状态列表()
    {
        if (!参数.Any(项 => 项.Contains(nameof(预设状态))))
            return;
        var 状态列表 = 游戏数据.状态数据.状态列表;
        预设状态 = 单元格.编号子项(状态列表, 事件名 + "-");
        if (状态列表.TryGetValue(事件名, out var 同名))
            预设状态.Insert(0, 同名);
        if (预设状态.Count == 0)
            Tool.警告(游戏数据.Stage, 事件名 + "获取对应状态失败");
    }

    /// <summary>A combined event E gets copies of E.1, E.2 and so on, as they are at this moment.</summary>
    public void 获取子事件(IEnumerable<事件> 全部事件)
    {
        if (模版 != 组合模版)
            return;
        子事件 = [.. 单元格.编号子项(全部事件.Select(项 => KeyValuePair.Create(项.事件名, 项)), 事件名 + ".").Select(子 => new 事件(子))];
        if (子事件.Count == 0)
            Tool.警告(游戏数据.Stage, 事件名 + "找不到对应子事件");
    }
}
