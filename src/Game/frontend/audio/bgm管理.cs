namespace SixRealms.Game;

/// <summary>The music player.</summary>
public sealed class bgm管理 : Component
{
    public static readonly AudioClip 普通 = new("声音/音乐/普通");
    public static readonly AudioClip 游戏 = new("声音/音乐/游戏");
    public static readonly AudioClip 游戏高潮 = new("声音/音乐/游戏高潮");
    public static readonly AudioClip 商店 = new("声音/音乐/商店");
    public static readonly AudioClip 结束 = new("声音/音乐/结束");
    public static readonly AudioClip 战斗 = new("声音/音乐/战斗");

    public AudioSource 播放器 => Stage.Audio.Music;

    /// <summary>Plays a clip from its start. With a screen, the menu music returns when that screen closes.</summary>
    public void 播放(AudioClip 音乐, Node? 界面 = null)
    {
        播放器.Clip = 音乐;
        播放器.Play();
        StopSequences();
        if (界面 is not null)
            Start(停止播放(界面));
    }

    protected override void OnFirstShown() => 播放(普通);

    private IEnumerator<Wait> 停止播放(Node 界面)
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => !界面.Visible);
        播放(普通);
    }
}
