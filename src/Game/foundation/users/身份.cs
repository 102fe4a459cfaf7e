namespace SixRealms.Game;

/// <summary>What the user and a seat's player have in common: a profile, a name and an avatar.</summary>
public abstract class 身份(账号资料 信息)
{
    private const int 头像字节上限 = 4 << 20;

    public 账号资料 信息 { get; } = 信息;
    public string 昵称 { get; protected set; } = 信息.昵称;
    public string 头像Url => 信息.头像Url;
    public string openid => 信息.openid;
    public string unionid => 信息.unionid;
    public Picture? 头像 { get; set; }

    /// <summary>Shows the avatar, downloading it if need be. A failed download leaves the image as it is.</summary>
    public void 获取头像(Node 宿主, Image 图片)
    {
        if (头像 is not null)
        {
            图片.Picture = 头像;
            return;
        }
        var 请求 = 下载(宿主.Stage, 头像Url);
        宿主.After(Wait.For(请求), () => 图片.Picture = 请求.Result ?? 图片.Picture);
    }

    private static async Task<Picture?> 下载(Stage 舞台, string 地址)
    {
        try
        {
            var 通道 = new HttpClientHandler { UseProxy = !new Uri(地址).IsLoopback };
            using var 客户端 = new HttpClient(通道) { MaxResponseContentBufferSize = 头像字节上限 };
            return Picture.Decode(await 客户端.GetByteArrayAsync(地址).ConfigureAwait(false));
        }
        catch (Exception 异常) when (异常
            is HttpRequestException or TaskCanceledException or InvalidOperationException or UriFormatException or NotSupportedException)
        {
            Tool.警告(舞台, 异常.Message);
            return null;
        }
    }
}
