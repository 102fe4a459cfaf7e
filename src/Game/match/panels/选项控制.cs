namespace SixRealms.Game;

/// <summary>The registry of the decision panels. It hosts what they set going, which every turn start stops.</summary>
public sealed class 选项控制 : Component
{
    /// <summary>The open panels, from one frame after their opening to one frame after their closing. The last is the topmost.</summary>
    public List<游戏选项> 已启用选项 { get; } = [];

    public 前进选项 前进选项 => field ??= Stage.Find<前进选项>();
    public 选择技能 选择技能 => field ??= Stage.Find<选择技能>();
    public 选择事件 选择事件 => field ??= Stage.Find<选择事件>();
    public 占领选项 占领选项 => field ??= Stage.Find<占领选项>();
    public 攻击选项 攻击选项 => field ??= Stage.Find<攻击选项>();
    public 升级选项 升级选项 => field ??= Stage.Find<升级选项>();
    public 召唤选项 召唤选项 => field ??= Stage.Find<召唤选项>();
    public 改阵营选项 改阵营选项 => field ??= Stage.Find<改阵营选项>();
    public 选择界面 选择界面 => field ??= Stage.Find<选择界面>();
    public 战斗界面 战斗界面 => field ??= Stage.Find<战斗界面>();
    public 自选资源 自选资源 => field ??= Stage.Find<自选资源>();

    /// <summary>Every panel, each found in the scene on its first look.</summary>
    public IReadOnlyList<游戏选项> 全部选项 =>
        [前进选项, 选择技能, 选择事件, 占领选项, 攻击选项, 升级选项, 召唤选项, 改阵营选项, 选择界面, 战斗界面, 自选资源];
}
