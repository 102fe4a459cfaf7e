using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace SixRealms.Game;

// A digest of the match, by which two runs of one seed can be told apart: the clock, each piece and each cell.
public sealed partial class 游戏主控制
{
    /// <summary>The numbers that the digest is made of, in a fixed order.</summary>
    public IEnumerable<int> 状态数值() =>
    [
        时间控制.当前游戏时间,
        .. 行动列表.SelectMany(玩家 => (int[])
            [玩家.当前位置.ID, 玩家.金钱, 玩家.魔力, 玩家.拥有状态.Count, 玩家.技能列表.Count, .. 玩家.牌库.手牌.Select(手牌 => 手牌.卡牌.ID)]),
        .. 地图控制.地图列表.SelectMany(格 => (int[])
            [格.所属玩家?.座位号 ?? -1, 格.地盘等级, 格.驻守魔物?.ID ?? 0, 格.驻守魔物?.生命值 ?? 0]),
    ];

    /// <summary>Sixteen hexadecimal digits of the present state, or nothing outside a match.</summary>
    public string 状态哈希() =>
        已收场 ? "" : Convert.ToHexStringLower(SHA256.HashData(MemoryMarshal.AsBytes<int>([.. 状态数值()])), 0, 8);
}
