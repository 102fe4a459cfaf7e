using System.Diagnostics.CodeAnalysis;

namespace SixRealms.Game;

/// <summary>A monster: a template built from a row of the monster table, or a copy of one that a piece has summoned.</summary>
public sealed partial class 魔物 : I可加载
{
    public 魔物(Dictionary<string, string> 数据, 游戏数据 游戏数据)
    {
        this.游戏数据 = 游戏数据;
        ID = 单元格.整数(数据["ID"]);
        名称 = 数据["名称"];
        阵营 = 数据["阵营"];
        种族 = 数据["种族"];
        基础生命值 = 基础生命值上限 = 单元格.整数(数据["血量"]);
        基础攻击力 = 单元格.整数(数据["攻击"]);
        基础防御力 = 单元格.整数(数据["防御"]);
        魔力消耗 = 单元格.整数(数据["魔力消耗"]);
        金钱消耗 = 单元格.整数(数据["金币消耗"]);
        攻击范围 = 单元格.整数(数据["攻击范围"]);
        伤害帧 = 单元格.整数(数据["伤害帧"]);
        伤害类型 = 数据["伤害类型"];
        稀有度 = 单元格.整数(数据["稀有度"]);
        描述 = 数据["描述"];
        皮肤 = 数据["皮肤"] is { Length: > 0 } 指定皮肤 ? 指定皮肤 : SkeletonData.DefaultSkin;
        可进化魔物 = 数据["可进化形态"];
        技能解析(数据["技能"]);
        游戏数据.开始加载(资源加载(数据["立绘"], 数据["建模"]), () => 加载完成 = true);
    }

    /// <summary>A summoned copy of a template.</summary>
    public 魔物(棋子 玩家, 魔物 模板)
    {
        (所属玩家, 游戏数据) = (玩家, 模板.游戏数据);
        取用形态(模板);
    }

    public 游戏数据 游戏数据 { get; }
    public int ID { get; set; }
    public string 名称 { get; set; }
    public string 阵营 { get; set; }
    public string 种族 { get; set; }
    public int 稀有度 { get; set; }
    public string 伤害类型 { get; set; }
    public string 描述 { get; set; }
    public int 基础生命值上限 { get; set; }
    public int 基础生命值 { get; set; }
    public int 额外生命值上限 { get; set; }

    /// <summary>The shield, which lasts for one battle.</summary>
    public int 额外生命值 { get; set; }

    /// <summary>The events that have already given shield or healing in this battle.</summary>
    public List<事件> 额外血条事件 { get; } = [];

    public int 基础攻击力 { get; set; }
    public int 额外攻击力 { get; set; }
    public int 基础防御力 { get; set; }
    public int 额外防御力 { get; set; }
    public int 魔力消耗 { get; set; }
    public int 金钱消耗 { get; set; }
    public string 攻击方式 { get; set; } = "";

    /// <summary>When its blow lands, in frames of 1/30 s.</summary>
    public int 伤害帧 { get; set; }

    /// <summary>Skill templates; copies share their template's list.</summary>
    public List<技能> 技能 { get; set; } = [];

    public string 可进化魔物 { get; set; }
    public Picture? 立绘 { get; set; }
    public SkeletonData? 建模 { get; set; }
    public string 皮肤 { get; set; }
    public List<状态> 拥有状态 { get; } = [];

    /// <summary>How far short of its target its dash stops, in world units.</summary>
    public int 攻击范围 { get; set; }

    public bool 加载完成 { get; private set; }

    [MemberNotNull(nameof(名称), nameof(阵营), nameof(种族), nameof(伤害类型), nameof(描述), nameof(可进化魔物), nameof(皮肤))]
    private void 取用形态(魔物 模板)
    {
        (ID, 名称, 阵营, 种族, 稀有度, 描述) = (模板.ID, 模板.名称, 模板.阵营, 模板.种族, 模板.稀有度, 模板.描述);
        (基础生命值上限, 基础生命值, 基础攻击力, 基础防御力) = (模板.基础生命值上限, 模板.基础生命值, 模板.基础攻击力, 模板.基础防御力);
        (魔力消耗, 金钱消耗, 技能, 可进化魔物) = (模板.魔力消耗, 模板.金钱消耗, 模板.技能, 模板.可进化魔物);
        (伤害类型, 攻击方式, 伤害帧, 攻击范围) = (模板.伤害类型, 模板.攻击方式, 模板.伤害帧, 模板.攻击范围);
        (立绘, 建模, 皮肤) = (模板.立绘, 模板.建模, 模板.皮肤);
    }

    private void 技能解析(string 文本) => 技能 = [.. 单元格.列表解析(文本).Select(游戏数据.技能数据.魔物Get).OfType<技能>()];

    private IEnumerator<Wait> 资源加载(string 立绘路径, string 建模路径)
    {
        var 资源 = 游戏数据.Stage.Resources;
        yield return 加载.资源(资源.LoadPicture("魔物/" + 立绘路径), 图 => 立绘 = 图);
        yield return 加载.资源(资源.LoadSkeleton("魔物/" + 建模路径), 骨骼 => 建模 = 骨骼);
    }
}
