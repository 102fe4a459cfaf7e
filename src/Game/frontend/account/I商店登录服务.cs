namespace SixRealms.Game;

/// <summary>A store's sign-in. Any call may throw, and any task may fail or be cancelled.</summary>
public interface I商店登录服务
{
    void 初始化(string 应用ID);

    Task<访问令牌?> 获取缓存令牌();

    Task<访问令牌?> 交互登录();

    Task<账号资料> 获取资料();

    void 登出();
}
