namespace SixRealms.Game;

/// <summary>Keeps the acting piece in the middle by moving the board, or in free look lets the user drag it.</summary>
public sealed class 镜头控制(游戏主控制 游戏主控制) : Component, IDragHandler
{
    private const float 最大缩放 = 1.5f;
    private const float 最小缩放 = 0.4f;

    /// <summary>The board, which is moved and scaled. Free look keeps the middle of the view within its rectangle.</summary>
    public required Node 镜头 { get; init; }

    /// <summary>The hand area, hidden in free look.</summary>
    public required Node 手牌 { get; init; }

    public bool 镜头跟随 { get; private set; } = true;

    public void 初始化()
    {
        StopSequences();
        设为跟随(true);
        镜头.Scale = Vector2.One;
        Start(镜头实时跟随());
    }

    /// <summary>Switches between following and free look.</summary>
    public void 查看() => 设为跟随(!镜头跟随);

    public void 设为跟随(bool 跟随) => 镜头跟随 = 手牌.Visible = 跟随;

    public void 放大()
    {
        if (镜头.Scale.X <= 最大缩放)
            缩放(1.1f);
    }

    public void 缩小()
    {
        if (镜头.Scale.X >= 最小缩放)
            缩放(0.9f);
    }

    public void OnDrag(Vector2 point, Vector2 delta)
    {
        var 范围 = 镜头.Size * 镜头.Scale / 2;
        if (!镜头跟随)
            镜头.Position = Vector2.Clamp(镜头.Position + delta, -范围, 范围);
    }

    private void 缩放(float 倍数)
    {
        镜头.Scale *= 倍数;
        居中(float.PositiveInfinity);
    }

    private IEnumerator<Wait> 镜头实时跟随()
    {
        yield return Wait.Until(() => 游戏主控制.游戏中);
        居中(float.PositiveInfinity);
        while (游戏主控制.游戏中)
        {
            if (镜头跟随)
                居中(游戏主控制.游戏设置.镜头移动速度 * Stage.Clock.Delta);
            yield return Wait.Frame;
        }
    }

    /// <summary>Moves the board one step towards having the acting piece at the world's origin, and all the way when that is near.</summary>
    private void 居中(float 步长)
    {
        var 偏离 = 游戏主控制.当前行动棋子.WorldPosition;
        var 距离 = 偏离.Length();
        if (距离 > 0.001f)
            镜头.WorldPosition -= 距离 > 步长 * 1.5f ? 偏离 * (步长 / 距离) : 偏离;
    }
}
