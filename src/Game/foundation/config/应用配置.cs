/*
 * Gathers facts from several sources: the table gives the two ids, the platform the frame rate and
 * the preferences the language. 获取语言列表 is a separate call, and until it is made the language is
 * empty.
 */
namespace SixRealms.Game;

/// <summary>The version, the store's ids and the languages.</summary>
public sealed class 应用配置(string 文件名, 游戏数据 游戏数据) : 记录表(文件名, 游戏数据)
{
    public string 版本号 { get; } = Stage.Version;
    public string Client_ID { get; private set; } = "";
    public string Client_Token { get; private set; } = "";
    public string 当前语言 { get; private set; } = "";
    public List<string> 支持语言 { get; private set; } = [];
    public int 当前帧率 { get; private set; }

    public void 获取语言列表(CSV 语言列表)
    {
        支持语言 = 语言列表.GetList();
        // No default is given here, so 语言包 has to store its choice first.
        当前语言 = 游戏数据.Stage.Preferences.GetString(偏好键.当前语言);
    }

    protected override IEnumerable<I可加载> 数据整理()
    {
        Client_ID = Get(nameof(Client_ID));
        Client_Token = Get(nameof(Client_Token));
        当前帧率 = 游戏数据.Stage.Platform.TargetFrameRate;
        return [];
    }
}
