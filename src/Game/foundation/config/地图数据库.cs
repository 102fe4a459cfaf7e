namespace SixRealms.Game;

/// <summary>Every map's preview and cell tables, and the art of the camps.</summary>
public sealed class 地图数据库(string 文件名, 游戏数据 游戏数据) : 数据集(文件名, 游戏数据)
{
    public List<string> 游戏地图 => 游戏数据.房间配置.游戏地图;
    public List<string> 地图规模 => 游戏数据.房间配置.地图规模;
    public Dictionary<string, Picture?> 地图预览 { get; } = [];
    public Dictionary<string, Dictionary<string, CSV>> 地图数据 { get; } = [];
    public Dictionary<string, SkeletonData?> 地盘美术资源 { get; } = [];
    public Dictionary<string, Picture?> 阵营背景图 { get; } = [];

    public CSV Get(string 地图名, string 规模) => 地图数据[地图名][规模];

    /// <summary>How many territories the map has at this scale; none for a map or a scale that it does not know.</summary>
    public int 地盘数(string 地图名, string 规模) =>
        地图数据.GetValueOrDefault(地图名)?.GetValueOrDefault(规模) is { } 表 ? 表.GetList().Count(行 => 表.Get(行, "类型") == 格子类型.地盘) : 0;

    /// <summary>No piece can ever hold more cells than the map has territories.</summary>
    public bool 可以获胜(获胜方式 方式, string 地图名, string 规模) => 方式.类型 != 获胜方式.地盘 || 方式.数值 <= 地盘数(地图名, 规模);

    /// <summary>The map has a table of cells at this scale, and the table has a row: a damaged table of maps, scales or defaults may name neither.</summary>
    public bool 可用(string 地图名, string 规模) => 地图数据.GetValueOrDefault(地图名)?.GetValueOrDefault(规模)?.数据库.Count > 0;

    public Picture? GetSprite(string 地图名) => 地图预览.GetValueOrDefault(地图名);

    public SkeletonData? GetModel(string 阵营) => 地盘美术资源.GetValueOrDefault(阵营);

    public Picture? GetImage(string 阵营) => 阵营背景图.GetValueOrDefault(阵营);

    protected override IEnumerator<Wait> 加载数据()
    {
        var 资源 = 游戏数据.Stage.Resources;
        var 美术 = new List<Wait>();
        foreach (var 地图 in 游戏地图)
        {
            美术.Add(加载.资源(资源.LoadPicture($"{文件名}/{地图}/{地图}"), 图 => 地图预览[地图] = 图));
            地图数据[地图] = 地图规模.ToDictionary(规模 => 规模, 规模 => 打开($"{地图}/{规模}"));
        }
        foreach (var 阵营 in 阵营名.全部.Prepend(阵营名.事件))
        {
            美术.Add(加载.资源(资源.LoadSkeleton($"地块/{阵营}/模型"), 模型 => 地盘美术资源[阵营] = 模型));
            美术.Add(加载.资源(资源.LoadPicture($"地块/{阵营}/背景"), 图 => 阵营背景图[阵营] = 图));
        }

        yield return 加载.等待(地图数据.Values.SelectMany(各规模 => 各规模.Values));
        foreach (var 等待 in 美术)
            yield return 等待;
    }
}
