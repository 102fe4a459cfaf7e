using System.Runtime.CompilerServices;

namespace SixRealms.Game;

/// <summary>The sound effects. Each plays the clip that is named after it.</summary>
public sealed class 音效管理(游戏主控制 游戏主控制) : Component
{
    public static AudioClip 音效(string 名称) => new("声音/音效/" + 名称);

    public void 按钮按下() => 播放();

    public void 用手牌() => 播放();

    public void 事件() => 播放();

    public void 前进() => 播放();

    public void 命中() => 播放();

    public void 金币() => 开局后播放();

    public void 魔力() => 开局后播放();

    public void 地块() => 开局后播放();

    public void 升级() => 开局后播放();

    public void 手牌() => 开局后播放();

    public void 翻页() => 开局后播放();

    private void 播放([CallerMemberName] string 名称 = "") => Stage.Audio.Effects.PlayOneShot(音效(名称));

    /// <summary>Silent during the set-up, which deals out everybody's money and cards at once.</summary>
    private void 开局后播放([CallerMemberName] string 名称 = "")
    {
        if (游戏主控制.游戏阶段 != 阶段名.初始化)
            播放(名称);
    }
}
