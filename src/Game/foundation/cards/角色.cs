/*
 * Reads a character's row in the constructor, which also starts 加载数据 to fetch the art, one piece
 * after another. The three art properties may be null until 加载完成 is true.
 */
namespace SixRealms.Game;

/// <summary>The figure that a seat plays, with the skills that its piece starts with.</summary>
public sealed class 角色 : I可加载
{
    public 角色(Dictionary<string, string> 数据, 游戏数据 游戏数据)
    {
        this.游戏数据 = 游戏数据;
        ID = 单元格.整数(数据["ID"]);
        名字 = 数据["名字"];
        阵营 = 数据["阵营"];
        介绍 = 数据["介绍"];
        // A name that 角色Get does not know is dropped. Each skill found is copied with this
        // character as its bearer, and the copy takes the event and children that the template has
        // now, so those must be bound before characters are built.
        技能列表 = [.. 单元格.列表解析(数据["技能列表"]).Select(游戏数据.技能数据.角色Get).OfType<技能>().Select(模板 => new 技能(模板, this))];
        游戏数据.开始加载(加载数据(数据["立绘"], 数据["头像"], 数据["建模"]), () => 加载完成 = true);
    }

    public 游戏数据 游戏数据 { get; }
    public int ID { get; }
    public string 名字 { get; }
    public string 阵营 { get; }
    public string 介绍 { get; }
    public List<技能> 技能列表 { get; }
    public SkeletonData? 立绘 { get; private set; }
    public Picture? 头像 { get; private set; }
    public SkeletonData? 建模 { get; private set; }
    public bool 加载完成 { get; private set; }

    public string 能力说明 => 技能列表.Count > 0 ? string.Concat(技能列表.Select(技能 => 技能.说明 + "\n")) : "该角色暂无特殊能力";

    private IEnumerator<Wait> 加载数据(string 立绘路径, string 头像路径, string 建模路径)
    {
        var 资源 = 游戏数据.Stage.Resources;
        yield return 加载.资源(资源.LoadSkeleton(立绘路径), 骨骼 => 立绘 = 骨骼);
        yield return 加载.资源(资源.LoadPicture(头像路径), 图 => 头像 = 图);
        yield return 加载.资源(资源.LoadSkeleton(建模路径), 骨骼 => 建模 = 骨骼);
    }
}
