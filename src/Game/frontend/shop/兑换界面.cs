namespace SixRealms.Game;

/// <summary>The card-pack shop, which keeps the user's balances.</summary>
public sealed class 兑换界面(界面控制 界面控制) : 界面模板(界面控制)
{
    public void 钻石变化(int 数量)
    {
        var 键 = 游戏数据.当前用户.unionid + "钻石数量";
        Stage.Preferences.Set(键, (int)Math.Clamp((long)Stage.Preferences.GetInt(键) + 数量, 0, int.MaxValue));
    }
}
