namespace SixRealms.Game;

// Start-up. The order is fixed: a table may look into those before it while it builds its records.
public sealed partial class 游戏数据
{
    private const float 每步进度 = 10;
    private const float 停顿 = 0.5f;

    private bool 找回游客;

    public void 初始化() => Start(资源加载());

    private IEnumerator<Wait> 资源加载()
    {
        进度条.初始化();
        yield return 加载.等待(语言包 = new("游戏数据/应用配置/语言包", this));

        下一步(加载标题.加载基础设置);
        yield return Wait.For(加载设置());

        下一步(加载标题.加载游戏资源);
        yield return Wait.Seconds(停顿);

        下一步(加载标题.加载状态数据);
        yield return 加载.等待(状态数据 = new("游戏数据/状态数据", this));
        yield return 加载.等待(技能数据 = new("游戏数据/技能数据", this));

        下一步(加载标题.加载事件数据);
        yield return 加载.等待(事件数据 = new("游戏数据/事件数据", this));

        下一步(加载标题.加载魔物数据);
        yield return 加载.等待(魔物数据 = new("游戏数据/卡牌数据/魔物卡", this));

        下一步(加载标题.加载地图数据);
        yield return 加载.等待(地图数据库 = new("游戏数据/地图数据", this));

        下一步(加载标题.加载卡牌数据);
        yield return 加载.等待(卡牌数据 = new("游戏数据/卡牌数据", this));
        界面控制.编辑卡组界面.初始化();
        yield return Wait.Seconds(停顿);

        下一步(加载标题.加载角色数据);
        yield return 加载.等待(角色数据 = new("游戏数据/角色数据/角色数据", this));
        界面控制.选择角色界面.初始化();

        下一步(加载标题.加载AI设置);
        yield return Wait.Seconds(停顿);

        下一步(加载标题.加载玩家数据);
        yield return 加载.等待(卡组数据 = new("游戏数据/预设卡组", this));

        yield return Wait.Until(() => 进度条.进度 >= 进度条.满进度);
        进度条.显示文本(语言包.Get(语言包.加载资源, 加载标题.加载完成));
        yield return Wait.Seconds(0.3f);
        进度条.关闭();
        资源加载完成 = true;

        // Toasts need the tables, so a disk that failed while those loaded is reported only now.
        界面控制.存档提示.开局说明(找回游客);
        Stage.Preferences.BeganToFail += 提示存档失败;
        if (Stage.Preferences.IsFailing)
            提示存档失败();
    }

    private void 提示存档失败() => 界面控制.提示板.提示("进度保存失败，请检查磁盘");

    private void 下一步(string 标题)
    {
        进度条.显示文本(语言包.Get(语言包.加载资源, 标题));
        进度条.进度增加(每步进度);
    }

    private IEnumerator<Wait> 加载设置()
    {
        // None of these looks into another, so they share their frames.
        基础配置 = new("游戏数据/基础配置/基础配置", this);
        游戏设置 = new("游戏数据/游戏设置", this);
        应用配置 = new("游戏数据/应用配置/应用配置", this);
        var 支持语言 = new CSV("游戏数据/应用配置/支持语言", this);
        房间配置 = new("游戏数据/房间配置", this);
        yield return 加载.资源(Stage.Resources.LoadText("游戏数据/隐私政策"), 文本 => 隐私政策 = 文本 ?? "");
        yield return 加载.等待(基础配置, 游戏设置, 应用配置, 支持语言, 房间配置);
        应用配置.获取语言列表(支持语言);

        if (存档已过时())
            清空缓存();
        Stage.Preferences.Set(偏好键.版本号, 应用配置.版本号);
        找回游客 = 找回游客身份();
    }

    /// <summary>
    /// A save that could not be read lost the guest's id, and with it the way to the guest's decks. The one folder of decks
    /// that is named like a guest's id and that no account still stored claims is the guest's.
    /// </summary>
    private bool 找回游客身份()
    {
        var 偏好 = Stage.Preferences;
        if (偏好.GetString(偏好键.游客信息).Length > 0 || !偏好.WasDamaged)
            return false;
        var 已认领 = 偏好.Texts.ToHashSet();
        var 目录 = new DirectoryInfo(存档目录);
        List<string> 候选 = 目录.Exists && 目录.LinkTarget is null
            ? [.. 目录.EnumerateDirectories().Where(子 => 子.LinkTarget is null && Guid.TryParse(子.Name, out _) && !已认领.Contains(子.Name)).Select(子 => 子.Name)]
            : [];
        if (候选 is not [var 游客])
            return false;
        偏好.Set(偏好键.游客信息, 游客);
        return true;
    }

    /// <summary>Decks from before 0.2 cannot be read. A version that was lost or cannot be parsed proves nothing about them.</summary>
    private bool 存档已过时()
    {
        var 偏好 = Stage.Preferences;
        if (!偏好.Has(偏好键.版本号))
            return 偏好.Origin == PreferenceOrigin.FirstStart;
        return 偏好.GetString(偏好键.版本号).Replace("_Alpha", "").Split('.') is [var 主, var 次, ..]
            && 单元格.是整数(主, out var 主版本) && 单元格.是整数(次, out var 次版本)
            && 主版本 == 0 && 次版本 is 0 or 1;
    }
}
