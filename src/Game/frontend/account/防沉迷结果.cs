namespace SixRealms.Game;

/// <summary>The codes with which <see cref="I防沉迷服务"/> answers a check.</summary>
public static class 防沉迷结果
{
    public const int 通过 = 500;
    public const int 时段受限 = 1030;
    public const int 时长用尽 = 1050;
    public const int 年龄受限 = 1100;
    public const int 请求失败 = 1200;
    public const int 取消实名 = 9002;
}
