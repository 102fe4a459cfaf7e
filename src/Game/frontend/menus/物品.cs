namespace SixRealms.Game;

/// <summary>One row of the things received.</summary>
public sealed class 物品 : Component
{
    public required Image 图片 { get; init; }
    public required Label 文本 { get; init; }

    public void 初始化(Picture? 图标, string 描述) => (图片.Picture, 文本.Text) = (图标, 描述);
}
