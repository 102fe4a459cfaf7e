/*
 * Settles the language first, because it is part of the path of each table, then opens one table
 * for each text group. A preference changed later has no effect on the tables already open.
 */
namespace SixRealms.Game;

/// <summary>The shell's texts in the user's language, by group and key.</summary>
public sealed class 语言包(string 文件名, 游戏数据 游戏数据) : 数据集(文件名, 游戏数据)
{
    public const string 默认语言 = "简体中文";
    public const string 加载资源 = "加载资源";
    public const string 账号登录 = "账号登录";
    public const string 网络连接 = "网络连接";

    public static readonly IReadOnlyList<string> 全部分组 = [加载资源, 账号登录, 网络连接];

    public string 当前语言 { get; private set; } = 默认语言;
    public Dictionary<string, CSV> 语言库 { get; } = [];

    /// <summary>
    /// Throws for a group that is not in 语言库, as before loading.
    /// </summary>
    public string Get(string 类型, string 文本) => 语言库[类型].Get(文本);

    public void 获取系统设置()
    {
        var 偏好 = 游戏数据.Stage.Preferences;
        当前语言 = 偏好.GetString(偏好键.当前语言, 默认语言);
        // Written back so that 应用配置 finds a language even when the player never chose one.
        偏好.Set(偏好键.当前语言, 当前语言);
    }

    protected override IEnumerator<Wait> 加载数据()
    {
        获取系统设置();
        foreach (var 分组 in 全部分组)
            语言库[分组] = 打开($"{当前语言}/{分组}");
        yield return 加载.等待(语言库.Values);
    }
}
