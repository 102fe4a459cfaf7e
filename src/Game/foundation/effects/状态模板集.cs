namespace SixRealms.Game;

/// <summary>What the status table and the skill table do alike.</summary>
public abstract class 状态模板集(string 文件名, 游戏数据 游戏数据) : 数据集(文件名, 游戏数据)
{
    /// <summary>It is neither a child (X.1) nor a numbered preset, so lookups may hand it out.</summary>
    public static bool 可单独获得(string 名称) => !名称.Contains('.') && !名称.Contains('-');

    protected static IEnumerator<Wait> 绑定子状态<T>(OrderedDictionary<string, T> 列表) where T : 状态
    {
        yield return 加载.等待(列表.Values);
        foreach (var 模板 in 列表.Values)
            模板.获取子状态(列表);
    }
}
