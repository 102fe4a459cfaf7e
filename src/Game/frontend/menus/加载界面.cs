/*
 * Runs the start sequence once, when first shown: the data must finish loading before the parts
 * are found, and the title screen opens before this one closes.
 */
namespace SixRealms.Game;

/// <summary>The first screen, whose sequence starts the whole game.</summary>
public sealed class 加载界面(界面控制 界面控制) : 界面模板(界面控制)
{
    public void 帧率设置() => Stage.Platform.TargetFrameRate = 60;

    protected override void OnFirstShown() => Start(启动());

    private IEnumerator<Wait> 启动()
    {
        帧率设置();
        yield return Wait.Frame;
        游戏数据.初始化();
        yield return Wait.Until(() => 游戏数据.资源加载完成);
        界面控制.游戏主控制.找齐部件();
        界面控制.开始界面.启用();
        关闭();
    }
}
