/*
 * Widens the fill frame by frame in a sequence per growth. 初始化 empties the bar first, and start-up
 * then waits until 进度 reaches 满进度, so its steps must add up to 100.
 */
namespace SixRealms.Game;

/// <summary>The loading bar. Growths that run at once add up, and each counts only when it has ended.</summary>
public sealed class 进度条(界面控制 界面控制) : 界面模板(界面控制)
{
    public const float 满进度 = 100;

    private const float 每秒进度 = 20;

    public required Node 被填充图形 { get; init; }
    public required Node 填充图形 { get; init; }
    public required Label 文本 { get; init; }
    public float 进度 { get; private set; }

    public void 初始化()
    {
        启用();
        进度 = 0;
        填充图形.Width = 0;
    }

    public void 进度增加(float 新增进度) => Start(进度增加_辅(新增进度));

    public void 显示文本(string 待显示文本) => 文本.Text = 待显示文本;

    private IEnumerator<Wait> 进度增加_辅(float 新增进度)
    {
        // Taken once, so every step of this growth is equal; a growth of 10 lasts about half a
        // second.
        var 步长 = Stage.Clock.Delta * 每秒进度;
        var 已完成 = 0f;
        for (; 已完成 + 步长 < 新增进度; 已完成 += 步长)
        {
            填充(步长);
            yield return Wait.Frame;
        }
        // The remainder makes the sum exact, even for a growth smaller than one step.
        填充(新增进度 - 已完成);
        进度 += 新增进度;
    }

    private void 填充(float 份额) => 填充图形.Width += 被填充图形.Width * 份额 / 满进度;
}
