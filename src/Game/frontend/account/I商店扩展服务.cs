namespace SixRealms.Game;

/// <summary>The rest of a store's services, which start after a sign-in.</summary>
public interface I商店扩展服务
{
    void 初始化(string 应用ID, string 客户端令牌, bool 本地区);
}
