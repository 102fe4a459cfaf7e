namespace SixRealms.Game;

// Checking, paying for and drawing cards.
public sealed partial class 棋子
{
    public IEnumerable<魔物卡手牌> 可用魔物卡 => 牌库.手牌.OfType<魔物卡手牌>().Where(手牌 => 检测卡牌能否使用(手牌));

    /// <summary>The callback hears why not.</summary>
    public bool 检测卡牌能否使用(手牌 手牌, Action<卡牌障碍>? 回调 = null)
    {
        卡牌障碍? 障碍 = 手牌.卡牌 switch
        {
            _ when 状态管理.标志检测(this, 标志名.沉默) => 卡牌障碍.沉默,
            var 卡 when 魔力 < 魔力修正计算(卡.魔力消耗, 正数: false) => 卡牌障碍.魔力不足,
            var 卡 when 金钱 < 价格(卡.金钱消耗) => 卡牌障碍.金钱不足,
            { 魔物: { 稀有度: 3 } 魔物 } when !检索高等级地盘(魔物.阵营, 2) => 卡牌障碍.缺二级地盘,
            { 魔物: { 稀有度: > 3 } 魔物 } when !检索高等级地盘(魔物.阵营, 3) => 卡牌障碍.缺三级地盘,
            _ => null,
        };
        if (障碍 is { } 原因)
            回调?.Invoke(原因);
        return 障碍 is null;
    }

    public bool 检测手牌魔物() => 可用魔物卡.Any();

    public bool 检索高等级地盘(string 阵营, int 等级) => 拥有地盘.Exists(格 => 格.阵营 == 阵营 && 格.地盘等级 >= 等级);

    /// <summary>Pays for the card and uses it up, even if its own event has already discarded it.</summary>
    public void 使用卡牌(手牌 手牌)
    {
        耗魔(手牌.卡牌.魔力消耗);
        支出(手牌.卡牌.金钱消耗);
        手牌.使用();
        游戏主控制.音效.用手牌();
    }

    /// <summary>A draw that finds the pile empty gives no card; it pays for a refill if it can.</summary>
    public void 抽卡(int 数量)
    {
        for (var i = 0; i < 数量; i++)
        {
            if (牌库.抽卡() is { } 卡牌)
            {
                获得手牌(卡牌, 消耗牌库: true);
            }
            else if (价格(游戏主控制.游戏设置.牌库重置花费) is var 花费 && 金钱 >= 花费)
            {
                金钱变化(-花费);
                重置牌库();
            }
        }
    }

    public void 重置牌库() => 牌库.重置牌库();

    public void 获得手牌(卡牌? 卡牌, bool 消耗牌库) => 牌库.生成手牌(卡牌, 消耗牌库);

    public void 失去手牌(卡牌 卡牌) => 牌库.失去手牌(卡牌);

    /// <summary>Takes a monster off the board and back into the hand as its card.</summary>
    public void 回收魔物(魔物 魔物)
    {
        魔物.回收();
        获得手牌(游戏主控制.游戏数据.卡牌数据.Get(魔物.名称), 消耗牌库: false);
    }
}
