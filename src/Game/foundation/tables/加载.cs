namespace SixRealms.Game;

/// <summary>The waits of start-up.</summary>
public static class 加载
{
    public static bool 等待加载(IEnumerable<I可加载> 等待列表) => 等待列表.All(项 => 项.加载完成);

    public static Wait 等待(params IEnumerable<I可加载> 等待列表) => Wait.Until(() => 等待加载(等待列表));

    /// <summary>Waits for a resource and hands it over; a missing one is none.</summary>
    public static Wait 资源<T>(Task<T> 请求, Action<T> 收下)
    {
        return Wait.For(步骤());

        IEnumerator<Wait> 步骤()
        {
            yield return Wait.For(请求);
            收下(请求.Result);
        }
    }

    /// <summary>Runs a load on the hub. It completes even if it throws, so that start-up always finishes.</summary>
    public static void 开始加载(this 游戏数据 游戏数据, IEnumerator<Wait> 加载步骤, Action 完成)
    {
        游戏数据.Start(步骤());

        IEnumerator<Wait> 步骤()
        {
            try
            {
                yield return Wait.For(加载步骤);
            }
            finally
            {
                完成();
            }
        }
    }
}
