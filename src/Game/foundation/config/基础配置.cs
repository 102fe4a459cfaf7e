/*
 * Fills each number from the row that bears the property's own name, so renaming a property here
 * also changes the row that it is read from.
 */
namespace SixRealms.Game;

/// <summary>Toast timing and the periods of the LAN beacon.</summary>
public sealed class 基础配置(string 文件名, 游戏数据 游戏数据) : 记录表(文件名, 游戏数据)
{
    public float 提示消失时间 { get; private set; }
    public float 提示移动速度 { get; private set; }
    public float 搜索信号频率 { get; private set; }
    public float 发送信号频率 { get; private set; }

    protected override IEnumerable<I可加载> 数据整理()
    {
        提示消失时间 = 单元格.小数或零(Get(nameof(提示消失时间)));
        提示移动速度 = 单元格.小数或零(Get(nameof(提示移动速度)));
        搜索信号频率 = 单元格.小数或零(Get(nameof(搜索信号频率)));
        发送信号频率 = 单元格.小数或零(Get(nameof(发送信号频率)));
        return [];
    }
}
