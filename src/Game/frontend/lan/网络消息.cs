namespace SixRealms.Game;

/// <summary>The keys of the language pack's network messages.</summary>
public static class 网络消息
{
    public const string 请求连接 = "请求连接";
    public const string 连接失败 = "连接失败";
    public const string 断开连接 = "断开连接";
    public const string 端口被占用 = "网络端口被占用，启用房间搜索功能失败";

    public static readonly IReadOnlyList<string> 全部 = [请求连接, 连接失败, 断开连接, 端口被占用];
}
