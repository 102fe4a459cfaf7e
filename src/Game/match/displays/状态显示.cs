namespace SixRealms.Game;

/// <summary>The icon of a status or skill, with its count of layers. Pressed, it explains itself.</summary>
public sealed class 状态显示 : Component, IPressHandler
{
    private const float 停留时间 = 1;

    public required Image 图标 { get; init; }
    public required Label 层数t { get; init; }

    /// <summary>The note, shared with the other icons of the row, and shown through its parent.</summary>
    public required Label 信息 { get; init; }

    /// <summary>One instance per layer.</summary>
    public IReadOnlyList<状态> 叠加状态 { get; private set; } = [];

    public int 层数 => 叠加状态.Count;

    public void 初始化(IReadOnlyList<状态> 各层)
    {
        叠加状态 = 各层;
        图标.Picture = 各层[0].图标;
        层数t.Text = $"{层数}";
    }

    public void 点击()
    {
        var 状态 = 叠加状态[0];
        信息.Text = 状态.计算方式 == 计时方式.永久 ? $"{状态.名称}:永久\n{状态.说明}" : $"{状态.名称}:{状态.剩余时间}回合\n{状态.说明}";
        信息.Parent?.Visible = true;
        信息.StopSequences();
        信息.Start(消失());
    }

    public void OnPress(Vector2 point) => 点击();

    public void OnRelease(Vector2 point, bool clicked)
    {
    }

    /// <summary>The second counts from the latest press.</summary>
    private IEnumerator<Wait> 消失()
    {
        yield return Wait.Seconds(停留时间);
        信息.Parent?.Visible = false;
    }
}
