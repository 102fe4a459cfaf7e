using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace SixRealms.Game;

/// <summary>Small helpers used all over the game, and a receiver of the engine's log that keeps nothing of it.</summary>
public sealed class Tool : Component
{
    private const int 保留日志数 = 10;
    public const int 数字零的图号 = 20;

    private string? _logFileName;

    /// <summary>The developer's log: every note of the game passes here, and none is kept.</summary>
    public static void 日志输出(string textToAppend)
    {
    }

    /// <summary>The same for the room beacon and the relay.</summary>
    public static void 网络日志(string textToAppend)
    {
    }

    /// <summary>
    /// Notes what went wrong where the game went on past it: a bad row of a table, a failed event, a file that could not be read.
    /// Beside the developer's log it goes to the fault log as a warning, which keeps it small however many come.
    /// </summary>
    public static void 警告(Stage 舞台, string 文本)
    {
        日志输出(文本);
        舞台.Warn(文本);
    }

    /// <summary>The same for the room beacon and the relay, whose errors may come on a worker thread.</summary>
    public static void 网络警告(Stage 舞台, string 文本)
    {
        网络日志(文本);
        舞台.Warn(文本);
    }

    public static void 禁用(Button 按钮, bool 可按下) => (按钮.Tint, 按钮.Interactable) = (Color.Grey(0.8f).WithAlpha(按钮.Alpha), 可按下);

    public static void 启用(Button 按钮) => (按钮.Tint, 按钮.Interactable) = (Color.White.WithAlpha(按钮.Alpha), true);

    public static void 清除所有子对象(Node parent) => parent.DestroyChildren();

    public static void 检查文件路径(string 路径)
    {
        if (Path.GetDirectoryName(路径) is { Length: > 0 } 目录)
            Directory.CreateDirectory(目录);
    }

    /// <summary>Deletes a folder with its contents, if it is there and the disk allows it.</summary>
    public static void 删除目录(Stage 舞台, string 目录)
    {
        try
        {
            if (Directory.Exists(目录))
                Directory.Delete(目录, recursive: true);
        }
        catch (Exception 异常) when (SafeFiles.IsDiskFault(异常))
        {
            警告(舞台, 异常.Message);
        }
    }

    public static List<int> 数值解析_int(string 原始数据) => [.. 原始数据.Split('|').Select(单元格.整数)];

    public static List<float> 数值解析_float(string 原始数据) => [.. 原始数据.Split('|').Select(单元格.小数)];

    /// <summary>The digits of a text as inline sprite tags. Type 1 is the only set of sprites.</summary>
    public static string 数字转换(string n, int type) =>
        type == 1 ? string.Concat(n.Where(char.IsAsciiDigit).Select(数字 => $"<sprite={数字 - '0' + 数字零的图号}>")) : "";

    public static Vector2 屏幕转世界坐标(Vector2 point) => Canvas.ToWorld(point);

    public static Vector2 世界转屏幕坐标(Vector2 point) => Canvas.FromWorld(point);

    public static IPAddress? GetLocalIPAddress() => NetworkInterface.GetAllNetworkInterfaces()
        .Where(网卡 => 网卡.OperationalStatus == OperationalStatus.Up && 网卡.NetworkInterfaceType != NetworkInterfaceType.Loopback)
        .SelectMany(网卡 => 网卡.GetIPProperties().UnicastAddresses, (_, 单播) => 单播.Address)
        .FirstOrDefault(地址 => 地址.AddressFamily == AddressFamily.InterNetwork);

    public static float 计算滑动视图水平位置(Node ob) => ob.Parent is { Width: > 0 } 父级 ? (ob.Position.X + 父级.Position.X) / 父级.Width : 0;

    public string 获取当前时间() => $"{Stage.Platform.LocalTime:HH:mm:ss}";

    public int 屏幕当前刷新率() => Stage.Platform.RefreshRate;

    /// <summary>The path for this run's log. All but the newest folders beside it are deleted.</summary>
    public string GetLogFileName(string basePath, string filePrefix)
    {
        if (Directory.Exists(basePath))
        {
            foreach (var 目录 in Directory.GetDirectories(basePath).OrderByDescending(Directory.GetLastWriteTimeUtc).Skip(保留日志数))
                删除目录(Stage, 目录);
        }
        _logFileName ??= $"{Stage.Platform.LocalTime:yyyyMMddHHmmssfff}";
        return Path.Combine(basePath, $"{filePrefix}_{_logFileName}");
    }

    protected override void OnFirstShown() => Stage.Log.Received += 错误捕获;

    // The stage writes the engine's faults and warnings down itself; here they only pass through the developer's log.
    private static void 错误捕获(string condition, string stackTrace, LogKind type)
    {
        if (type != LogKind.Info)
            日志输出($"{condition}\n{stackTrace}\n\n");
    }
}
