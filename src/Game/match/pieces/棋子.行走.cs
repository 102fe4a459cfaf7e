namespace SixRealms.Game;

// Walking, and counting laps.
public sealed partial class 棋子
{
    public const string 行走动画 = "Move";
    public const float 显示比例 = 0.15f;

    // The piece is in the air, and moves, between these moments of its walking clip.
    private const float 起跳 = 1 / 6f;
    private const float 落地 = 16 / 30f;
    private const float 昵称比例 = 5;

    private float 步速 => 游戏主控制.游戏设置.玩家移动速度 / 200 * 游戏主控制.节奏 / 2;

    public void 位置变化(地图格 位置) => 当前位置 = 位置;

    /// <summary>Puts the piece on a cell at once, with no pass or stop effect.</summary>
    public void 传送(地图格 位置)
    {
        Position = 位置.Position;
        位置变化(位置);
    }

    public IEnumerator<Wait> 移动到下一格() => 走一步(当前位置.下一格(), 落地后待机: true);

    public IEnumerator<Wait> 移动到上一格() => 走一步(当前位置.上一格(), 落地后待机: false);

    public void 切换动画_移动()
    {
        foreach (var 模型 in (ReadOnlySpan<Figure>)[建模, 底座])
        {
            if (模型.ClipName is not null)
                continue;
            模型.Play(行走动画, loop: true);
            模型.TimeScale = 步速;
        }
    }

    /// <summary>A quick hop on the spot.</summary>
    public void 切换动画_停步()
    {
        建模.Play(行走动画, speed: 2);
        底座.Play(行走动画, speed: 2);
    }

    public void 切换动画_待机()
    {
        建模.ClearTrack();
        底座.ClearTrack();
    }

    /// <summary>Pieces and cells share the board's own space, so the step follows the board while the camera moves it.</summary>
    private IEnumerator<Wait> 走一步(地图格 目标, bool 落地后待机)
    {
        切换动画_移动();
        游戏主控制.音效.前进();
        var 剩余 = 落地 - 建模.TrackTime;
        var 时限 = (剩余 < 0 ? 剩余 + 落地 : 剩余) * 2 / 游戏主控制.节奏;
        var 起点 = Position;
        朝向(目标.Position.X >= 起点.X ? 1 : -1);

        for (var 开始 = Stage.Clock.Time; Stage.Clock.Since(开始) < 时限;)
        {
            yield return Wait.EndOfFrame;
            切换动画_移动();
            Position = Vector2.Lerp(起点, 目标.Position, Ease.Linear((建模.TrackTime - 起跳) / (落地 - 起跳)));
            if (建模.TrackTime > 落地)
            {
                建模.TrackTime = 底座.TrackTime = 0;
                break;
            }
        }
        if (落地后待机)
            切换动画_待机();
        位置变化(目标);
    }

    private void 朝向(float 方向)
    {
        Scale = new Vector2(方向, 1) * 显示比例;
        昵称.Scale = new Vector2(方向, 1) * 昵称比例;
    }

    /// <summary>Any return to a start cell counts, walking backwards or teleported too.</summary>
    private IEnumerator<Wait> 圈数计算器()
    {
        yield return Wait.Until(() => 游戏主控制.游戏中);
        while (游戏主控制.游戏中)
        {
            yield return Wait.Until(() => 当前位置.类型 != 格子类型.起点);
            yield return Wait.Until(() => 当前位置.类型 == 格子类型.起点);
            圈数++;
        }
    }
}
