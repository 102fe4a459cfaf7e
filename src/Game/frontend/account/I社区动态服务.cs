namespace SixRealms.Game;

/// <summary>A store's social feed.</summary>
public interface I社区动态服务
{
    void 初始化(string 应用ID);
}
