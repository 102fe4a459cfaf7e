namespace SixRealms.Game;

/// <summary>The keys of the preferences that belong to the device, whoever is signed in.</summary>
public static class 偏好键
{
    public const string 版本号 = "版本号";
    public const string 当前语言 = "当前语言";
    public const string 游客信息 = "游客信息";
    public const string 已同意隐私政策 = "已同意隐私政策";
    public const string 已学习教程 = "已学习教程";
    public const string 常用角色 = "常用角色";
    public const string 常用卡组 = "常用卡组";
    public const string 总音量 = "总音量";
    public const string 背景音量 = "背景音量";
    public const string 音效音量 = "音效音量";
}
