namespace SixRealms.Game;

// The way from the room into the match.
public sealed partial class 玩家等候
{
    /// <summary>The seat's piece in the match.</summary>
    public 棋子 玩家实例 => 界面控制.游戏主控制.全部棋子[界面控制.房间界面.玩家等候列表.IndexOf(this)];

    /// <summary>False, after saying why, when this seat holds up the start. One without a deck gets the default deck for the next try.</summary>
    public bool 检查就绪()
    {
        if (玩家 is null)
            return true;
        if (角色 is null)
        {
            提示(玩家.昵称 + "角色为空");
        }
        else if (卡组 is null)
        {
            卡组 = 游戏数据.卡组数据.预设Get(卡组数据.默认卡组);
            提示(玩家.昵称 + "卡组为空");
            提示("再次点击，将使用默认卡组开始游戏");
        }
        else if (卡组.卡牌列表.Count < 卡组.标准张数)
        {
            提示($"{玩家.昵称}卡组未满{卡组.标准张数}张");
        }
        else if (卡组.不可用原因 is { } 原因)
        {
            // A deck written by hand may hold what the editor never lets in.
            提示($"{玩家.昵称}卡组{原因}");
        }
        else
        {
            return true;
        }
        return false;
    }

    public void 创建玩家实例()
    {
        if (玩家 is null)
            玩家实例.禁用();
        else
            玩家实例.创建实例(this);
    }
}
