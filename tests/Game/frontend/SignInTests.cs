/*
 * Signs in through a ScriptedStore or through local accounts and checks who ends up as the user
 * and which screen follows. A store sign-in gets a token, reads the profile, then waits for the
 * age check, whose verdict the test sends through store.Answer. Without an installed store, the
 * same button leads to the local accounts, which are told apart by name.
 */
namespace SixRealms.Tests;

/// <summary>Signing in and out, with a scripted store and with the local accounts.</summary>
public class SignInTests
{
    private const string SignIn = "登录本地账号";

    /// <summary>
    /// A cached token replaces only the login call. The profile comes before the check because the
    /// check needs the user's ID.
    /// </summary>
    [Theory]
    [InlineData(false, "init app,cached,login,profile")]
    [InlineData(true, "init app,cached,profile")]
    public void TheStoreIsCalledInOrder(bool cached, string calls)
    {
        using var game = new TestGame(new() { ["应用配置/应用配置"] = "ID,名称,值\n1,Client_ID,app\n2,Client_Token,tok" });
        var store = new ScriptedStore { Cached = cached ? new("old") : null };
        store.InstallIn(game);

        game.Press(SignIn);

        Assert.Equal(calls + ",compliance app False True,callback,check u1,feed app,extras app tok True", string.Join(',', store.Calls));
    }

    /// <summary>
    /// Only 500 lets the player in. A null code means that the sign-in ended before the check, so
    /// there is no verdict to send. A failing cache falls back to the login, and a failing logout
    /// or exit must still lead back to the title. Code 7 has no message of its own.
    /// </summary>
    [Theory]
    [InlineData("nothing", 500, "登录成功")]
    [InlineData("cached", 500, "登录成功")]
    [InlineData("init", null)]
    [InlineData("login", null, "取消登录")]
    [InlineData("no token", null, "登录失败")]
    [InlineData("profile", null)]
    [InlineData("nothing", 1030, "当前时间无法游戏", "注销账号")]
    [InlineData("nothing", 1050, "无可玩时长", "注销账号")]
    [InlineData("nothing", 1100, "年龄受限", "注销账号")]
    [InlineData("logout", 1200, "数据请求失败", "注销账号")]
    [InlineData("nothing", 9002, "取消实名", "注销账号")]
    [InlineData("exit", 9002, "取消实名", "注销账号")]
    [InlineData("nothing", 7, "注销账号")]
    public void EveryOutcomeEndsInTheGameOrBackAtTheTitle(string failing, int? code, params string[] toasts)
    {
        using var game = new TestGame();
        var store = new ScriptedStore { Failing = failing };
        // No call begins with this text, so nothing throws; the login itself returns no token.
        if (failing == "no token")
            store.Login = Task.FromResult<访问令牌?>(null);
        store.InstallIn(game);

        game.Press(SignIn);
        if (code is { } result)
            store.Answer(result, "");
        game.Host.Step(2);

        Assert.Equal(toasts.Select(key => game.数据.语言包.Get(语言包.账号登录, key)), game.Toasts);
        Assert.Equal(code == 500 ? "u1" : null, game.数据.用户信息?.unionid);
        Assert.Equal((code == 500, code != 500), (game.Host.CanPress("自由模式"), game.Host.CanPress(SignIn)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASupersededSignInIsDropped(bool byGuest)
    {
        using var game = new TestGame();
        var slow = new TaskCompletionSource<访问令牌?>();
        var store = new ScriptedStore { Login = slow.Task };
        store.InstallIn(game);
        game.Press(SignIn);

        store.Login = Task.FromResult<访问令牌?>(new("quick"));
        game.Press(byGuest ? "游客游玩" : SignIn);
        // Taken before the late token arrives, so that Assert.Same notices if the first sign-in
        // replaces the user.
        var user = game.数据.当前用户;
        slow.SetResult(new("late"));
        game.Host.Step(5);

        Assert.Same(user, game.数据.用户信息);
    }

    [Fact]
    public void ALateVerdictOnAFormerUserLeavesTheGuestAlone()
    {
        using var game = new TestGame();
        var store = new ScriptedStore();
        store.InstallIn(game);
        game.Press(SignIn);
        store.Answer(500, "");
        game.Host.Step(2);
        game.Press("设置", "注销账号", "注销").AsGuest();

        // The callback of the signed-out user is still registered. For a current user this code
        // would mean a toast and a log-out.
        store.Answer(1050, "");

        Assert.Equal("游客", game.数据.用户信息?.昵称);
    }

    [Fact]
    public void WithdrawnConsentBlocksTheSignInUntilThePolicyIsAgreedTo()
    {
        using var game = new TestGame();
        Assert.True(game.Host.CanPress(SignIn));

        // Consent is given at first, so the first press withdraws it, and the restart shows that
        // this is stored. The next press opens the policy instead of agreeing.
        game.Press("同意隐私政策").Restart().Press("同意隐私政策");
        Assert.True(game.Host.Shows(game.数据.隐私政策));
        // Closing the policy is not consent: the sign-in does not open the name form, while
        // playing as a guest still works.
        game.Press("关闭", SignIn);
        Assert.False(game.Host.Shows("每个名字"));
        Assert.True(game.Press("游客游玩").Host.CanPress("自由模式"));
        game.Press("设置", "注销账号", "注销");

        game.Press("同意隐私政策", "同意").Restart().Press(SignIn);
        Assert.True(game.Host.Shows("每个名字"));
    }

    [Fact]
    public void LocalAccountsLastAreRememberedAndShareNothing()
    {
        using var game = new TestGame();
        // Confirming without a name only asks for one; the form stays open to be cancelled.
        game.Press(SignIn, "确定", "取消");
        Assert.Equal(["请输入名字", game.数据.语言包.Get(语言包.账号登录, "取消登录")], game.Toasts);

        var ann = SignInAs("Ann");
        new 卡组(game.数据) { 卡组名 = "安的卡组" }.保存([]);
        game.界面.兑换界面.钻石变化(70);
        // After a restart the last account signs in without asking for its name.
        game.Restart().Press(SignIn, "收藏");
        Assert.True(game.Host.Shows("安的卡组"));

        game.Press("返回", "设置", "注销账号", "注销");
        var bob = SignInAs("Bob");
        game.界面.兑换界面.钻石变化(5);
        // Each account's diamonds are stored under its own ID, so Bob's 5 neither replace nor add
        // to Ann's 70.
        Assert.Equal([70, 5], new[] { ann, bob }.Select(id => game.Stage.Preferences.GetInt(id + "钻石数量")));
        Assert.False(game.Press("收藏").Host.Shows("安的卡组"));

        game.Press("返回", "设置", "注销账号", "注销");
        // The same name leads back to the same ID, even after another account was used.
        Assert.Equal(ann, SignInAs("Ann"));
        game.Press("设置", "复制");
        Assert.Equal(ann, game.Host.Platform.Clipboard);

        string SignInAs(string name)
        {
            game.Press(SignIn).Host.Type(name);
            return game.Press("确定").数据.当前用户.unionid;
        }
    }
}
