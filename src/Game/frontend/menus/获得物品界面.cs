/*
 * Shows received things as rows: 初始化 opens the panel and empties it, then each call of 获得物品
 * appends one row.
 */
namespace SixRealms.Game;

/// <summary>Lists what the user has just received.</summary>
public sealed class 获得物品界面(界面控制 界面控制) : 界面模板(界面控制)
{
    public const string 碎片 = "碎片";
    public const string 钻石 = "钻石";
    public const string 卡包 = "卡包";

    public required Func<物品> 预制件 { get; init; }
    public required Node 容器 { get; init; }

    public void 初始化()
    {
        启用();
        Tool.清除所有子对象(容器);
    }

    public void 获得物品(string 物品, string 描述) => 容器.Add(预制件()).初始化(图标(物品), 描述);

    /// <summary>
    /// An unlisted name gives null, so its row is made without a picture.
    /// </summary>
    private Picture? 图标(string 物品) => 物品 switch
    {
        碎片 or 钻石 => Stage.Resources.GetPicture("界面/" + 物品),
        卡包 => Stage.Resources.GetPicture("界面/小卡包"),
        _ => null,
    };
}
