namespace SixRealms.Game;

/// <summary>A rule that a piece, cell or monster carries: a template built from a row, or an instance of one on a bearer.</summary>
public class 状态 : I可加载
{
    public 状态(Dictionary<string, string> 数据, 游戏数据 游戏数据)
    {
        this.游戏数据 = 游戏数据;
        ID = 单元格.整数(数据["ID"]);
        名称 = 数据["名称"];
        分组 = 数据["分组"];
        类型 = 单元格.列表解析(数据["类型"]) is { Count: > 0 } 规则 ? 规则 : throw new FormatException("The rule is empty.");
        触发条件 = 条件解析(数据);
        性质 = 数据["性质"];
        计算方式 = 数据["计算方式"];
        可净化 = 数据["可净化"] == 单元格.是;
        最高层数 = 单元格.整数(数据["最高层数"]);
        前置 = 数据["前置"];
        说明 = 数据["说明"];
        事件名 = 数据.GetValueOrDefault("事件名", 名称);
        游戏数据.开始加载(加载图标(数据["图标"], 游戏数据.Stage.Resources), () => 加载完成 = true);
    }

    public 状态(状态 模板, object? 目标, int 回合)
    {
        ID = 模板.ID;
        名称 = 模板.名称;
        分组 = 模板.分组;
        类型 = 模板.类型;
        触发条件 = 模板.触发条件;
        性质 = 模板.性质;
        计算方式 = 模板.计算方式;
        可净化 = 模板.可净化;
        最高层数 = 模板.最高层数;
        前置 = 模板.前置;
        说明 = 模板.说明;
        图标 = 模板.图标;
        子状态 = [.. 模板.子状态.Select(子 => 子 is 技能 子技能 ? new 技能(子技能, 目标) : new 状态(子, 目标, 回合))];
        附着目标 = 目标;
        持续时间 = 剩余时间 = 回合;
        事件 = 模板.事件 is { } 原事件 ? new 事件(原事件) : null;
        加载完成 = true;
    }

    /// <summary>The hub that a template was loaded by. None on an instance.</summary>
    public 游戏数据? 游戏数据 { get; }

    public object? 附着目标 { get; set; }
    public int ID { get; set; }

    /// <summary>What a template is filed under, and finds its event and children by. Empty on an instance.</summary>
    public string 事件名 { get; set; } = "";

    public string 名称 { get; set; }
    public string 分组 { get; set; }

    /// <summary>The rule: one of <see cref="规则类别"/>, then its arguments.</summary>
    public List<string> 类型 { get; set; }

    public List<条件> 触发条件 { get; set; }
    public string 性质 { get; set; }
    public string 计算方式 { get; set; }
    public bool 可净化 { get; set; }
    public int 最高层数 { get; set; }
    public string 前置 { get; set; }
    public string 说明 { get; set; }
    public Picture? 图标 { get; set; }
    public int 持续时间 { get; set; }
    public int 剩余时间 { get; set; }
    public int 计时器 { get; set; }
    public 事件? 事件 { get; set; }
    public bool 加载完成 { get; private set; }
    public List<状态> 子状态 { get; set; } = [];

    /// <summary>Its bearer has been told to lose it, and holds it for one more frame.</summary>
    public bool 即将移除 { get; private set; }

    public static List<条件> 条件解析(Dictionary<string, string> 数据)
    {
        var 各类型 = 单元格.列表解析(数据["触发条件"]);
        var 各值 = 单元格.列表解析(数据["条件值"]);
        if (各值.Count > 0 && 各值.Count < 各类型.Count)
            throw new FormatException("A condition lacks its value.");
        return [.. 各类型.Zip(各值, (类型, 值) => new 条件(类型, 值))];
    }

    /// <summary>Binds a combined template X to the entries X.1, X.2 and so on of its table.</summary>
    public void 获取子状态<T>(OrderedDictionary<string, T> 同表) where T : 状态
    {
        // A template that contained itself could never be copied.
        if (类型[0] != 规则类别.组合类)
            return;
        子状态 = [.. 单元格.编号子项(同表, 事件名 + ".").Where(子 => !子.包含(this))];
        if (子状态.Count == 0)
            警告(名称 + (this is 技能 ? "找不到对应子技能" : "找不到对应子状态"));
    }

    public void 获取事件(事件数据 事件数据)
    {
        if (类型[0] != 规则类别.事件类)
            return;
        事件 = 事件数据.状态Get(事件名);
        if (事件 is null)
            警告(名称 + "绑定事件失败");
    }

    /// <summary>Gaining this one drives the other out.</summary>
    public bool 同组(状态 其他) => 分组 != 规则词.无分组 && 分组 == 其他.分组;

    /// <summary>Leaves its bearer's list in the next frame, so that whoever walks the list in this one is not disturbed.</summary>
    internal void 稍后移除<T>(Node 宿主, List<T> 所在列表, Action 之后) where T : 状态
    {
        即将移除 = 所在列表.Exists(项 => 项 == this);
        宿主.After(Wait.Frame, () =>
        {
            所在列表.RemoveAll(项 => 项 == this);
            之后();
        });
    }

    private bool 包含(状态 其他) => this == 其他 || 子状态.Any(子 => 子.包含(其他));

    private IEnumerator<Wait> 加载图标(string 路径, ResourceStore 资源)
    {
        if (路径 == 单元格.无)
            yield break;
        yield return 加载.资源(资源.LoadPicture("图标/" + 路径), 图 => 图标 = 图);
        yield return Wait.Frame;
        if (图标 is null)
            警告("未找到图标" + 名称);
    }

    // Only a template is bound and loaded, and only a template knows its hub.
    private void 警告(string 文本)
    {
        if (游戏数据 is { } 数据)
            Tool.警告(数据.Stage, 文本);
    }
}
