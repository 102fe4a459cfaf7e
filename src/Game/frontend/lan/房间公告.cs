using System.Net;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SixRealms.Game;

/// <summary>All that the beacon tells of a room, in the order in which it is sent. No password, remark or account id belongs here.</summary>
internal sealed record 房间公告(
    string 房间号, 房间公告.成员 主机, bool 本地房间, IReadOnlyList<房间公告.成员?> 其他玩家,
    string 游戏模式, string 游戏地图, string 地图规模, 获胜方式 获胜方式, 决策时间 决策时间,
    int 初始金钱, int 初始魔力, 时间限制 时间限制, string 旁观权限, string 中途加入)
{
    private const string 开头 = "[房间信息]";
    private const string 结尾 = "[接收完毕]";
    private const string 分隔 = "|";

    private static readonly JsonSerializerOptions 格式 = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>A picture means nothing on another device.</summary>
    public object? 地图预览 => null;

    public static string 写出(游戏房间 房间, IPAddress 地址)
    {
        var 公告 = new 房间公告(
            房间.房间号, 成员.来自(房间.主机), 房间.本地房间, 房间.其他玩家.ConvertAll(成员.来自),
            房间.游戏模式, 房间.游戏地图, 房间.地图规模, 房间.获胜方式, 房间.决策时间,
            房间.初始金钱, 房间.初始魔力, 房间.时间限制, 房间.旁观权限, 房间.中途加入);
        return string.Join(分隔, 开头, 地址, JsonSerializer.Serialize(公告, 格式).Replace(分隔, ""), 结尾);
    }

    /// <summary>None unless the datagram holds a whole room and names the address that it came from.</summary>
    public static 游戏房间? 读入(string 报文, IPAddress 来源)
    {
        if (报文.Split(分隔) is not [开头, var 地址文本, var 记录, _, ..] || !IPAddress.TryParse(地址文本, out var 地址) || !地址.Equals(来源))
            return null;
        try
        {
            return JsonSerializer.Deserialize<房间公告>(记录, 格式) is { } 公告 && !公告.其他玩家.Contains(null) ? 公告.转为房间() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private 游戏房间 转为房间() => new(房间号, 主机.转为玩家(), 其他玩家.OfType<成员>().Select(成员 => 成员.转为玩家()), 获胜方式, 决策时间, 时间限制)
    {
        本地房间 = 本地房间,
        游戏模式 = 游戏模式,
        游戏地图 = 游戏地图,
        地图规模 = 地图规模,
        初始金钱 = 初始金钱,
        初始魔力 = 初始魔力,
        旁观权限 = 旁观权限,
        中途加入 = 中途加入,
    };

    /// <summary>All that the beacon tells of a player.</summary>
    public sealed record 成员(string 昵称, string 头像Url, [property: JsonPropertyOrder(1)] bool 本地玩家)
    {
        public object? 头像 => null;

        public static 成员 来自(玩家 玩家) => new(玩家.昵称, 玩家.头像Url, 玩家.本地玩家);

        public 玩家 转为玩家() => new(new 账号资料(昵称, 头像Url, "", ""), 本地玩家);
    }
}
