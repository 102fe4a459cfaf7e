namespace SixRealms.Game;

/// <summary>The master, music and effect levels and the mute button. The stored levels apply from the start, shown or not.</summary>
public sealed class 音量控制 : Component
{
    private float 静音前音量;

    public required 音量条 总音量 { get; init; }
    public required 音量条 背景音量 { get; init; }
    public required 音量条 音效音量 { get; init; }
    public required IReadOnlyList<Image> 音乐按钮列表 { get; init; }

    public bool 是否静音 => 总音量.音量 == 0 || 背景音量.音量 == 0;

    public void 总音量变化() => 滑动(总音量);

    public void 背景音量变化() => 滑动(背景音量);

    public void 音效音量变化() => 滑动(音效音量);

    public void 音乐按钮()
    {
        if (是否静音)
            恢复音乐();
        else
            静音();
    }

    public void 静音()
    {
        静音前音量 = 背景音量.音量;
        背景音量.设为(0);
        应用();
    }

    /// <summary>Raises whichever of the music and master levels is 0.</summary>
    public void 恢复音乐()
    {
        if (背景音量.音量 == 0)
            背景音量.设为(静音前音量 > 0 ? 静音前音量 : 1);
        if (总音量.音量 == 0)
            总音量.设为(1);
        应用();
    }

    protected override void OnEnteredScene()
    {
        总音量.读取();
        背景音量.读取();
        音效音量.读取();
        应用();
    }

    private void 滑动(音量条 条)
    {
        条.设为(条.音量);
        if (条 != 音效音量)
            静音前音量 = 0;
        应用();
    }

    private void 应用()
    {
        Stage.Audio.Music.Volume = 背景音量.音量 * 总音量.音量;
        Stage.Audio.Effects.Volume = 音效音量.音量 * 总音量.音量;
        foreach (var 图标 in 音乐按钮列表)
            图标.Picture = Stage.Resources.GetPicture(是否静音 ? "界面/静音" : "界面/音乐");
    }
}
