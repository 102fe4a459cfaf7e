/*
 * Copies a template with a duration of 0, and binds its event by 名称, where a plain status uses
 * 事件名.
 */
namespace SixRealms.Game;

/// <summary>A status that never counts down.</summary>
public sealed class 技能 : 状态
{
    public 技能(Dictionary<string, string> 数据, 游戏数据 游戏数据) : base(数据, 游戏数据)
    {
    }

    public 技能(技能 模板, object? 目标) : base(模板, 目标, 0)
    {
    }

    /// <summary>
    /// This hides the base method without overriding it, so a call through a 状态 variable searches
    /// the status events instead.
    /// </summary>
    public new void 获取事件(事件数据 事件数据)
    {
        if (类型[0] == 规则类别.事件类)
            事件 = 事件数据.技能Get(名称);
    }
}
