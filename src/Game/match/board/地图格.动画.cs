namespace SixRealms.Game;

// The animations of a cell's art. A new one replaces the running one, except that a level-up waits for it.
public sealed partial class 地图格
{
    private Sequence? 当前动画;

    private void 替换动画(IEnumerator<Wait> 动画)
    {
        当前动画?.Stop();
        当前动画 = Start(动画);
    }

    private void 换上模型() => 地盘.Show(类型 switch
    {
        格子类型.地盘 => 游戏主控制.游戏数据.地图数据库.GetModel(阵营),
        格子类型.事件 => 游戏主控制.游戏数据.地图数据库.GetModel(阵营名.事件),
        _ => null,
    });

    // Capture and release put the model on afresh, since they may have cut a change of faction short.
    private IEnumerator<Wait> 占领动画()
    {
        换上模型();
        return 过渡(地块动画.占领, 地块动画.有主, 先等一帧: true);
    }

    private IEnumerator<Wait> 释放动画(bool 换模型)
    {
        if (换模型)
            换上模型();
        return 过渡(地块动画.占领, 地块动画.无主, 倒放: true);
    }

    private IEnumerator<Wait> 升级动画() => 过渡(地块动画.升级, 地块动画.有主);

    private IEnumerator<Wait> 改阵营动画()
    {
        if (地盘等级 > 0)
        {
            yield return Wait.For(释放动画(换模型: false));
            yield return Wait.For(占领动画());
        }
        else
        {
            换上模型();
        }
        yield return Wait.Frame;
        过路费更新();
    }

    private IEnumerator<Wait> 过渡(string 动画, string 之后循环, bool 倒放 = false, bool 先等一帧 = false)
    {
        地盘.Play(动画, reverse: 倒放);
        if (先等一帧)
            yield return Wait.Frame;
        yield return Wait.Seconds(地盘.Length);
        地盘.Play(之后循环, loop: true);
        yield return Wait.Frame;
        过路费更新();
    }
}
