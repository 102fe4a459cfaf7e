/*
 * Holds the sign-in message keys, each spelled like its constant; changing a value here means
 * changing the same key in every language's table, or its text is no longer found.
 */
namespace SixRealms.Game;

/// <summary>The keys of the language pack's sign-in messages.</summary>
public static class 登录消息
{
    public const string 注销账号 = "注销账号";
    public const string 登录成功 = "登录成功";
    public const string 登录失败 = "登录失败";
    public const string 取消登录 = "取消登录";
    public const string 取消实名 = "取消实名";
    public const string 当前时间无法游戏 = "当前时间无法游戏";
    public const string 无可玩时长 = "无可玩时长";
    public const string 年龄受限 = "年龄受限";
    public const string 数据请求失败 = "数据请求失败";

    public static IReadOnlyList<string> 全部 { get; } = 词表.常量(typeof(登录消息));
}
