namespace SixRealms.Game;

/// <summary>The user of this device, signed in or a guest. Everything saved per user is keyed by its <c>unionid</c>.</summary>
public sealed class 用户信息(账号资料 信息, 访问令牌? 访问令牌, I防沉迷服务? 防沉迷) : 身份(信息)
{
    public const int 允许消费 = 1;

    /// <summary>The guest of this device.</summary>
    public 用户信息(Preferences 偏好) : this(生成游客ID(偏好), null, null)
    {
    }

    public 访问令牌? 访问令牌 { get; } = 访问令牌;

    /// <summary>None for a guest, and where the store does not tell.</summary>
    public int? 年龄 => 防沉迷?.年龄段;

    /// <summary>In minutes; none where there is no limit.</summary>
    public int? 剩余游玩时长 => 防沉迷?.剩余分钟;

    public static 账号资料 生成游客ID(Preferences 偏好)
    {
        var 编号 = 设备编号(偏好, 偏好键.游客信息);
        return new 账号资料("游客", "", 编号, 编号);
    }

    /// <summary>The id that this device keeps under a key, made when it is first asked for.</summary>
    public static string 设备编号(Preferences 偏好, string 键)
    {
        if (偏好.GetString(键).Length == 0)
            偏好.Set(键, Guid.NewGuid().ToString());
        return 偏好.GetString(键);
    }

    /// <summary>An answer that comes only later counts as a refusal.</summary>
    public bool 检查消费金额(long 金额)
    {
        var 允许 = false;
        防沉迷?.检查消费(金额, 状态码 => 允许 = 状态码 == 允许消费);
        return 允许;
    }

    public void 上传消费金额(long 金额) => 防沉迷?.上报消费(金额);
}
