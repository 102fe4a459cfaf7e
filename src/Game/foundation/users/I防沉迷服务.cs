namespace SixRealms.Game;

/// <summary>A store's protection of minors. It calls back on the game's thread.</summary>
public interface I防沉迷服务
{
    int? 年龄段 { get; }

    int? 剩余分钟 { get; }

    void 初始化(string 游戏ID, bool 可切换账号, bool 使用年龄段);

    /// <summary>Replaces the receiver of results: a code and a detail.</summary>
    void 注册回调(Action<int, string> 回调);

    void 开始验证(string 用户ID);

    void 退出();

    void 检查消费(long 金额, Action<int> 答复);

    void 上报消费(long 金额);
}
