namespace SixRealms.Game;

/// <summary>One toast, which rises, fades and destroys itself.</summary>
public sealed class 提示 : Component
{
    public required Label 提示文本 { get; init; }

    /// <summary>Holds the label, which therefore takes its tint.</summary>
    public required Node 提示背景 { get; init; }

    /// <summary>Fades where it stands instead of rising: for where its way up would pass over something that a player needs.</summary>
    public bool 原地 { get; set; }

    public void 显示(string 文本, 基础配置 配置)
    {
        提示文本.Text = 文本;
        IgnoresTouches = true;
        Start(淡出(配置.提示消失时间, 配置.提示移动速度));
    }

    private IEnumerator<Wait> 淡出(float 时长, float 速度)
    {
        var 时钟 = Stage.Clock;
        var (开始时间, 初始透明度) = (时钟.Time, 提示背景.Alpha);
        while (时钟.Since(开始时间) < 时长)
        {
            提示背景.Alpha = 初始透明度 * (1 - 时钟.Since(开始时间) / 时长);
            if (!原地)
                提示背景.Position -= Vector2.UnitY * (速度 * Canvas.PixelsPerUnit * 时钟.Delta);
            yield return Wait.Frame;
        }
        Destroy();
    }
}
