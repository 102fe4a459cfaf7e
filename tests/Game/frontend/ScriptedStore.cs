/*
 * Plays all four store services in one object, so that one list shows the order of calls across
 * them. InstallIn passes the same instance for each service. Note is the common path: it records a
 * call, then throws or hands back the prepared result.
 */
namespace SixRealms.Tests;

/// <summary>A store that records its calls, fails where it is told to, and answers checks when a test says so.</summary>
public sealed class ScriptedStore : I商店登录服务, I防沉迷服务, I社区动态服务, I商店扩展服务
{
    public List<string> Calls { get; } = [];

    /// <summary>The calls that begin with this throw.</summary>
    public string Failing { get; init; } = "nothing";

    public 访问令牌? Cached { get; init; }
    /// <summary>
    /// Can be replaced by an unfinished task, which holds a sign-in open until the test completes
    /// it.
    /// </summary>
    public Task<访问令牌?> Login { get; set; } = Task.FromResult<访问令牌?>(new("fresh"));
    public string UserId { get; set; } = "u1";
    /// <summary>
    /// Does nothing until a callback is registered, so a test may answer too early without harm.
    /// </summary>
    public Action<int, string> Answer { get; private set; } = (_, _) => { };
    public int? 年龄段 => null;
    public int? 剩余分钟 => null;

    public void InstallIn(TestGame game) => game.界面.登录界面.商店 = new 商店服务(this, this, this, this);

    /// <summary>
    /// Explicit because another of the interfaces has a method with the same name and parameter.
    /// </summary>
    void I商店登录服务.初始化(string 应用ID) => Note($"init {应用ID}");

    public Task<访问令牌?> 获取缓存令牌() => Note("cached", Task.FromResult(Cached));

    public Task<访问令牌?> 交互登录() => Note("login", Login);

    public Task<账号资料> 获取资料() => Note("profile", Task.FromResult(new 账号资料("名", "", "open", UserId)));

    public void 登出() => Note("logout");

    public void 初始化(string 游戏ID, bool 可切换账号, bool 使用年龄段) => Note($"compliance {游戏ID} {可切换账号} {使用年龄段}");

    public void 注册回调(Action<int, string> 回调) => Answer = Note("callback", 回调);

    public void 开始验证(string 用户ID) => Note($"check {用户ID}");

    public void 退出() => Note("exit");

    public void 检查消费(long 金额, Action<int> 答复) => Note("may pay");

    public void 上报消费(long 金额) => Note("paid");

    void I社区动态服务.初始化(string 应用ID) => Note($"feed {应用ID}");

    public void 初始化(string 应用ID, string 客户端令牌, bool 本地区) => Note($"extras {应用ID} {客户端令牌} {本地区}");

    private void Note(string call) => Note(call, 0);

    private T Note<T>(string call, T result)
    {
        // Recorded before the throw, so failed calls are listed too. The match is by prefix: init
        // also catches init app, and an empty text would fail every call.
        Calls.Add(call);
        return call.StartsWith(Failing) ? throw new InvalidOperationException(call) : result;
    }
}
