namespace SixRealms.Game;

/// <summary>Signs the user in with a store's account, and out again. Only the latest sign-in counts.</summary>
public sealed class 登录界面(界面控制 界面控制) : 界面模板(界面控制)
{
    private Sequence? 进行中的登录;

    public required 商店服务 商店 { get; set; }
    public required Toggle 勾选框 { get; init; }
    public 账号资料? 用户信息 { get; private set; }
    public 访问令牌? 访问令牌 { get; private set; }

    public override void 启用()
    {
        base.启用();
        检查本地数据();
    }

    public void 检查本地数据()
    {
        if (!Stage.Preferences.Has(偏好键.已同意隐私政策))
            Stage.Preferences.Set(偏好键.已同意隐私政策, 1);
        勾选框.IsOn = Stage.Preferences.GetInt(偏好键.已同意隐私政策) == 1;
    }

    public void 登录()
    {
        if (!勾选框.IsOn)
            return;
        进行中的登录?.Stop();
        进行中的登录 = Start(登录_辅助());
    }

    /// <summary>Takes the present user to the main menu. A sign-in that is still pending must not replace them.</summary>
    public void 进入游戏()
    {
        进行中的登录?.Stop();
        界面控制.选择模式界面.启用();
        界面控制.选择卡组界面.初始化();
        // A balance stored with the wrong type is told now, on the first screen of the user, rather than in the shop.
        var 收藏 = new 用户收藏(游戏数据);
        foreach (var 余额 in 用户收藏.全部余额)
            收藏.数量(余额);
    }

    public void 防沉迷验证()
    {
        var 用户 = 游戏数据.当前用户;
        商店.防沉迷.初始化(游戏数据.应用配置.Client_ID, 可切换账号: false, 使用年龄段: true);
        商店.防沉迷.注册回调((code, extra) =>
        {
            if (游戏数据.用户信息 == 用户)
                防沉迷回调(code, extra);
        });
        商店.防沉迷.开始验证(用户.unionid);
    }

    public void 防沉迷回调(int code, string extra)
    {
        if (code == 防沉迷结果.通过)
        {
            关闭();
            进入游戏();
            提示(语言包.账号登录, 登录消息.登录成功);
            return;
        }
        if (拒绝原因(code) is { } 原因)
            提示(语言包.账号登录, 原因);
        // Whether or not the compliance service lets go, the account is logged out once, here.
        if (code == 防沉迷结果.取消实名)
            尝试(商店.防沉迷.退出);
        注销账号();
    }

    public void 登出()
    {
        if (!尝试(商店.防沉迷.退出))
            注销账号();
    }

    public void 注销账号()
    {
        进行中的登录?.Stop();
        尝试(商店.登录.登出);
        界面控制.返回登录界面();
        访问令牌 = null;
        游戏数据.用户信息 = null;
        提示(语言包.账号登录, 登录消息.注销账号);
    }

    private IEnumerator<Wait> 登录_辅助()
    {
        var 配置 = 游戏数据.应用配置;
        if (!尝试(() => 商店.登录.初始化(配置.Client_ID)))
            yield break;

        var 缓存 = 请求(商店.登录.获取缓存令牌);
        yield return Wait.For(缓存);
        访问令牌 = 缓存.IsCompletedSuccessfully ? 缓存.Result : null;
        if (访问令牌 is null)
        {
            var 交互 = 请求(商店.登录.交互登录);
            yield return Wait.For(交互);
            访问令牌 = 交互.IsCompletedSuccessfully ? 交互.Result : null;
            if (访问令牌 is null)
            {
                提示(语言包.账号登录, 交互.IsCompletedSuccessfully ? 登录消息.登录失败 : 登录消息.取消登录);
                yield break;
            }
        }

        var 资料 = 请求(商店.登录.获取资料);
        yield return Wait.For(资料);
        if (!资料.IsCompletedSuccessfully)
            yield break;
        用户信息 = 资料.Result;
        游戏数据.用户信息 = new 用户信息(用户信息, 访问令牌, 商店.防沉迷);
        防沉迷验证();
        商店.动态.初始化(配置.Client_ID);
        商店.扩展.初始化(配置.Client_ID, 配置.Client_Token, 本地区: true);
    }

    private static string? 拒绝原因(int code) => code switch
    {
        防沉迷结果.时段受限 => 登录消息.当前时间无法游戏,
        防沉迷结果.时长用尽 => 登录消息.无可玩时长,
        防沉迷结果.年龄受限 => 登录消息.年龄受限,
        防沉迷结果.请求失败 => 登录消息.数据请求失败,
        防沉迷结果.取消实名 => 登录消息.取消实名,
        _ => null,
    };

    // A store is foreign code, and may fail in any way.
    private Task<T> 请求<T>(Func<Task<T>> 调用)
    {
        try
        {
            return 调用();
        }
        catch (Exception 异常)
        {
            Tool.警告(Stage, 异常.Message);
            return Task.FromException<T>(异常);
        }
    }

    private bool 尝试(Action 调用) => 请求(() =>
    {
        调用();
        return Task.FromResult(true);
    }).IsCompletedSuccessfully;
}
