namespace SixRealms.Game;

/// <summary>One side's faction badge and race, each with a mark that is on when it counters the enemy's.</summary>
public sealed class 克制显示 : Component
{
    public required Image 阵营 { get; init; }
    public required Label 种族 { get; init; }
    public required Node 阵营克制 { get; init; }
    public required Node 种族克制 { get; init; }

    /// <summary>True when the side counters its enemy in either way.</summary>
    public bool 显示(魔物 我方, 魔物 敌方, Picture? 徽记)
    {
        阵营.Picture = 徽记 ?? 阵营.Picture;
        种族.Text = 我方.种族;
        阵营克制.Visible = 我方.阵营克制计算(敌方) > 0;
        种族克制.Visible = 我方.种族克制计算(敌方) > 0;
        return 阵营克制.Visible || 种族克制.Visible;
    }
}
