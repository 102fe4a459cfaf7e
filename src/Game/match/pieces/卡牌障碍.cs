namespace SixRealms.Game;

/// <summary>Why a piece cannot use a card.</summary>
public enum 卡牌障碍
{
    沉默 = 1,
    魔力不足,
    金钱不足,
    缺二级地盘,
    缺三级地盘,
}
