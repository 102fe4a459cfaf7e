namespace SixRealms.Game;

/// <summary>A card of the catalogue. Decks, hands and the collection all share the one object.</summary>
public sealed class 卡牌 : I可加载
{
    /// <summary>The empty card.</summary>
    public 卡牌()
    {
    }

    public 卡牌(int ID, 魔物 魔物)
    {
        this.ID = ID;
        this.魔物 = 魔物;
        名称 = 魔物.名称;
        魔力消耗 = 魔物.魔力消耗;
        金钱消耗 = 魔物.金钱消耗;
        立绘 = 魔物.立绘;
        卡牌类型 = 卡牌种类.魔物卡;
        稀有度 = 魔物.稀有度;
        说明 = 魔物.描述;
        加载完成 = true;
    }

    /// <summary>An item card or a battle card.</summary>
    public 卡牌(int ID, Dictionary<string, string> 数据, 游戏数据 游戏数据, string 类型)
    {
        this.ID = ID;
        名称 = 数据["名称"];
        魔力消耗 = 单元格.整数(数据["魔力消耗"]);
        金钱消耗 = 单元格.整数(数据["金钱消耗"]);
        稀有度 = 单元格.整数(数据["稀有度"]);
        卡牌类型 = 类型;
        说明 = 数据["说明"];
        (事件, 优先级) = 类型 == 卡牌种类.战斗卡
            ? (游戏数据.事件数据.战斗Get(名称), 单元格.整数(数据["优先级"]))
            : (游戏数据.事件数据.道具Get(名称), 0);
        游戏数据.开始加载(资源加载(数据["立绘"], 游戏数据.Stage.Resources), () => 加载完成 = true);
    }

    public int ID { get; }
    public string 名称 { get; } = "";
    public int 魔力消耗 { get; }
    public int 金钱消耗 { get; }
    public Picture? 立绘 { get; private set; }
    public string 卡牌类型 { get; } = 卡牌种类.空卡牌;
    public int 稀有度 { get; }
    public string 说明 { get; } = "";
    public int 优先级 { get; }
    public 魔物? 魔物 { get; }
    public 事件? 事件 { get; }
    public bool 加载完成 { get; private set; }

    /// <summary>The most copies that one deck may hold.</summary>
    public int 携带上限 => 同名上限(稀有度);

    public static int 同名上限(int 稀有度) => 稀有度 < 4 ? 2 : 1;

    private IEnumerator<Wait> 资源加载(string 立绘路径, ResourceStore 资源)
    {
        yield return 加载.资源(资源.LoadPicture($"{卡牌类型}图像/{立绘路径}"), 图 => 立绘 = 图);
    }
}
