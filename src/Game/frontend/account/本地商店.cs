namespace SixRealms.Game;

/// <summary>Stands in for a store with accounts that exist only on this device: a name, and a lasting id for it. It admits everyone.</summary>
public sealed class 本地商店(本地账号界面 界面) : I商店登录服务, I防沉迷服务, I社区动态服务, I商店扩展服务
{
    private const string 已登录键 = "本地账号";

    private Action<int, string>? 结果回调;

    public 商店服务 服务 => new(this, this, this, this);
    public int? 年龄段 => null;
    public int? 剩余分钟 => null;

    private Preferences 偏好 => 界面.Stage.Preferences;
    private string 已登录名字 => 偏好.GetString(已登录键);

    public Task<访问令牌?> 获取缓存令牌() => Task.FromResult(已登录名字.Length > 0 ? new 访问令牌(已登录名字) : null);

    public Task<访问令牌?> 交互登录()
    {
        var 结果 = new TaskCompletionSource<访问令牌?>();
        界面.询问(名字 =>
        {
            偏好.Set(已登录键, 名字);
            结果.SetResult(new 访问令牌(名字));
        }, 结果.SetCanceled);
        return 结果.Task;
    }

    public Task<账号资料> 获取资料()
    {
        var 编号 = 用户信息.设备编号(偏好, $"{已登录键}/{已登录名字}");
        return Task.FromResult(new 账号资料(已登录名字, "", 编号, 编号));
    }

    public void 登出() => 偏好.Set(已登录键, "");

    public void 注册回调(Action<int, string> 回调) => 结果回调 = 回调;

    public void 开始验证(string 用户ID) => 结果回调?.Invoke(防沉迷结果.通过, "");

    public void 退出() => 结果回调 = null;

    public void 检查消费(long 金额, Action<int> 答复) => 答复(用户信息.允许消费);

    // With no store behind it, there is nothing to start and nobody to report to.
    public void 上报消费(long 金额) { }

    public void 初始化(string 应用ID) { }

    public void 初始化(string 游戏ID, bool 可切换账号, bool 使用年龄段) { }

    public void 初始化(string 应用ID, string 客户端令牌, bool 本地区) { }
}
