namespace SixRealms.Game;

/// <summary>A character's portrait over the art of its faction.</summary>
public sealed class 角色形象(游戏数据 游戏数据) : Component
{
    public const string 待机动画 = "Idle";

    public required Image 底图 { get; init; }
    public required Figure 立绘 { get; init; }

    public void 显示(角色? 角色)
    {
        底图.Picture = 游戏数据.地图数据库.GetImage(角色?.阵营 ?? 阵营名.事件);
        立绘.Show(角色?.立绘);
        立绘.Play(待机动画, loop: true);
    }
}
