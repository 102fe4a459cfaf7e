namespace SixRealms.Game;

/// <summary>The screens' way to the network, and the host of its sequences. There is no main server, so asking for one always fails.</summary>
public sealed class 网络控制(界面控制 界面控制) : Component
{
    private const float 连接等待 = 3;

    public 游戏数据 游戏数据 => 界面控制.游戏数据;
    public 提示板 提示板 => 界面控制.提示板;

    /// <summary>None until the lobby is first entered.</summary>
    public 游戏大厅? 游戏大厅 { get; private set; }

    public bool 连接成功 { get; private set; }

    public 游戏大厅 进入游戏大厅() => 游戏大厅 ??= new 游戏大厅(this);

    /// <summary>The callback gets 0 for failure.</summary>
    public void 请求连接主服务器(Action<int> 回调) => Start(连接主服务器(回调));

    public void 断开主服务器连接()
    {
        连接成功 = false;
        提示(网络消息.断开连接);
    }

    /// <summary>Shows one of <see cref="网络消息"/> in the user's language.</summary>
    public void 提示(string 文本) => 提示板.提示(游戏数据.语言包.Get(语言包.网络连接, 文本));

    private IEnumerator<Wait> 连接主服务器(Action<int> 回调)
    {
        提示(网络消息.请求连接);
        yield return Wait.Seconds(连接等待);
        提示(网络消息.连接失败);
        连接成功 = false;
        回调(0);
    }
}
