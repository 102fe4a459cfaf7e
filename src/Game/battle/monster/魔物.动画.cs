namespace SixRealms.Game;

// Playing a monster's clips on a figure: its cell's, or its side's in a battle.
public sealed partial class 魔物
{
    private const float 淡出时长 = 0.3f;

    /// <summary>Makes a figure show this monster, at rest and fully opaque.</summary>
    public void 穿上(Figure 模型)
    {
        模型.Show(建模, 皮肤);
        模型.Tint = Color.White;
    }

    public void 播放动画(Figure 模型, string 动画名) => 模型.Play(动画名, loop: true, speed: 游戏主控制.节奏);

    /// <summary>Ends after half the clip's length at either pace; the figure goes back to idling when the clip is over.</summary>
    public IEnumerator<Wait> 播放动画一次(Figure 模型, string 动画名)
    {
        模型.Play(动画名, speed: 游戏主控制.节奏);
        yield return Wait.Seconds(模型.Length * 0.5f);
        结束播放动画(模型);
    }

    public void 结束播放动画(Figure 模型) => 主人.After(Wait.Until(() => 模型.IsComplete), () =>
    {
        // The fallen stay down while they fade.
        if (模型.ClipName is not (魔物动画.待机 or 魔物动画.死亡))
            播放动画(模型, 魔物动画.待机);
    });

    public void 播放动画_高兴(Figure 模型) => 游戏主控制.魔物管理.Start(播放动画一次(模型, 魔物动画.高兴));

    public IEnumerator<Wait> 尸体消失(Figure 模型)
    {
        yield return Wait.Seconds(1);
        yield return Wait.For(淡出(模型, () => true));
        模型.Alpha = 0;
    }

    private static IEnumerator<Wait> 淡出(Figure 模型, Func<bool> 仍归我)
    {
        var 时钟 = 模型.Stage.Clock;
        for (var 开始 = 时钟.Time; 时钟.Since(开始) < 淡出时长 && 仍归我();)
        {
            模型.Alpha = Math.Min(模型.Alpha, 1 - 时钟.Since(开始) / 淡出时长);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> 播放动画_死亡(Figure 模型)
    {
        yield return Wait.For(播放动画一次(模型, 魔物动画.死亡));
        yield return Wait.For(淡出(模型, () => 地图模型 is not null));
        离开地盘();
    }
}
