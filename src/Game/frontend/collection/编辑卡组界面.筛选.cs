/*
 * Each 选择 method changes one criterion through 改筛选, which runs 筛选 again over the whole catalogue.
 * A card is shown only if the user owns a copy and it meets all criteria together.
 */
namespace SixRealms.Game;

// Which of the user's cards the catalogue shows.
public sealed partial class 编辑卡组界面
{
    public const string 不限 = "All";
    public const int 不限稀有度 = 0;

    public required InputField 输入框 { get; init; }

    /// <summary>The choice of each filter that the editor opens with.</summary>
    public List<Toggle> 默认选项 { get; } = [];

    public string 类型 { get; private set; } = 不限;
    public string 阵营 { get; private set; } = 不限;
    public string 种族 { get; private set; } = 不限;
    public int 稀有度 { get; private set; } = 不限稀有度;
    public string 精确 { get; private set; } = "";

    public void 选择_类型(string 类型) => 改筛选(() => this.类型 = 类型);

    public void 选择_稀有度(int 稀有度) => 改筛选(() => this.稀有度 = 稀有度);

    public void 选择_阵营(string 阵营) => 改筛选(() => this.阵营 = 阵营);

    public void 选择_种族(string 种族) => 改筛选(() => this.种族 = 种族);

    public void 选择_精确() => 改筛选(() => 精确 = 输入框.Text);

    public void 筛选()
    {
        // Gifts are booked first, because the counts and the ownership test below read the stored
        // amounts.
        收藏.成交(收藏.赠卡(new 交易(), 卡牌列表.Keys));
        foreach (var 卡牌 in 卡牌列表.Keys)
            剩余更新(卡牌);
        页码计算([.. 卡牌列表.Values.Where(图鉴 => 收藏.数量(图鉴.卡牌.名称) == 0 || !通过(图鉴))]);
        页码更新();
    }

    /// <summary>
    /// A card without 魔物 has a null 阵营 and 种族, so it passes only while those filters are 不限.
    /// </summary>
    private static bool 符合(string 所选, string? 值) => 所选 == 不限 || 所选 == 值;

    private void 改筛选(Action 改动)
    {
        改动();
        筛选();
    }

    private bool 通过(卡牌图鉴 图鉴) => 符合(类型, 图鉴.卡牌.卡牌类型)
        && 符合(阵营, 图鉴.卡牌.魔物?.阵营)
        && 符合(种族, 图鉴.卡牌.魔物?.种族)
        && (稀有度 == 不限稀有度 || 稀有度 == 图鉴.卡牌.稀有度)
        && 图鉴.含有(精确);
}
