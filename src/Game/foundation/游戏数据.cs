using System.Runtime.CompilerServices;

namespace SixRealms.Game;

/// <summary>Owns every table for the whole run, and hosts their loading. It is a fault to ask for a table before its step of start-up.</summary>
public sealed partial class 游戏数据 : Component
{
    public 界面控制 界面控制 => field ??= Stage.Find<界面控制>();
    public 进度条 进度条 => 界面控制.进度条;
    public 游戏主控制 游戏主控制 => 界面控制.游戏主控制;

    public bool 资源加载完成 { get; private set; }
    public string 隐私政策 { get; private set; } = "";

    /// <summary>None while nobody is signed in.</summary>
    public 用户信息? 用户信息 { get; set; }

    /// <summary>The user, for code that runs only behind the sign-in.</summary>
    public 用户信息 当前用户 => 用户信息 ?? throw new InvalidOperationException("Nobody is signed in.");

    public 基础配置 基础配置 { get => 已有(field); private set; }
    public 游戏设置 游戏设置 { get => 已有(field); private set; }
    public 应用配置 应用配置 { get => 已有(field); private set; }
    public 房间配置 房间配置 { get => 已有(field); private set; }
    public 角色数据 角色数据 { get => 已有(field); private set; }
    public 技能数据 技能数据 { get => 已有(field); private set; }
    public 状态数据 状态数据 { get => 已有(field); private set; }
    public 魔物数据 魔物数据 { get => 已有(field); private set; }
    public 卡牌数据 卡牌数据 { get => 已有(field); private set; }
    public 卡组数据 卡组数据 { get => 已有(field); private set; }
    public 事件数据 事件数据 { get => 已有(field); private set; }
    public 语言包 语言包 { get => 已有(field); private set; }
    public 地图数据库 地图数据库 { get => 已有(field); private set; }

    /// <summary>The folder that holds one folder per user.</summary>
    public string 存档目录 => Path.Combine(Stage.DataFolder, "PlayerData");

    /// <summary>Deletes the saved decks of every user.</summary>
    public void 清空缓存() => Tool.删除目录(Stage, 存档目录);

    private static T 已有<T>(T? 表, [CallerMemberName] string 名字 = "") where T : class =>
        表 ?? throw new InvalidOperationException($"{名字} has not been loaded yet.");
}
