namespace SixRealms.Game;

// A user's deck on disk. The disk changes first and memory follows, so a failure leaves both as they were.
public sealed partial class 卡组
{
    private const string 名字不可用 = "卡组名过长或含有不能使用的字符";

    private OrderedDictionary<string, 卡组> 用户卡组 => 游戏数据.卡组数据.玩家卡组;

    private bool 已保存 => 用户卡组.GetValueOrDefault(卡组名) == this;

    /// <summary>Stores the deck with these cards. False, after a toast, when nothing has changed.</summary>
    public bool 保存(IEnumerable<卡牌> 新卡组)
    {
        var 名字 = 已保存 ? 卡组名 : 同名检测(卡组名);
        List<卡牌> 各卡 = [.. 新卡组.OrderBy(卡 => 卡.ID)];
        var 文本 = "ID,位置,值,备注\n" + string.Concat(各卡.Select((卡, i) => $"{i + 1},{i + 1},{卡.名称},\n"));
        if (!写盘("保存", 名字, 文件 => 文件.Write(路径(名字), 文本)))
            return false;
        (卡组名, 卡牌列表, 损坏) = (名字, 各卡, null);
        用户卡组[名字] = this;
        Tool.日志输出("已保存至" + 路径(名字));
        return true;
    }

    /// <summary>False, after a toast, when the deck keeps its old name.</summary>
    public bool 改名(string 新名称)
    {
        if (新名称 == 卡组名)
            return true;
        var 名字 = 同名检测(新名称);
        if (已保存 && 名字 != 卡组名)
        {
            if (!写盘("改名", 名字, 文件 => 文件.Move(路径(卡组名), 路径(名字))))
                return false;
            用户卡组.SetAt(用户卡组.IndexOf(卡组名), 名字, this);
        }
        else if (!文件命名.安全(名字))
        {
            return 拒绝(名字不可用);
        }
        卡组名 = 名字;
        return true;
    }

    /// <summary>False, after a toast, when the deck is still there.</summary>
    public bool 删除() => !已保存
        || (卡组名.Contains(无法识别) ? 拒绝("这个卡组的文件名无法识别，请到存档文件夹中处理") : 写盘("删除", null, 删除文件) && 用户卡组.Remove(卡组名));

    /// <summary>The name, numbered if it or a numbered form of it belongs to another of the user's decks, in any case.</summary>
    public string 同名检测(string 名字)
    {
        if (名字.Length == 0)
            名字 = "未命名";
        // A file that start-up did not see, such as one restored from a backup since, must not be written over.
        var 用户ID = 游戏数据.当前用户.unionid;
        var 已用 = 用户卡组.Keys.Concat(文件命名.安全(用户ID) ? 游戏数据.卡组数据.磁盘上的卡组(用户ID) : []).Where(其他 => !已保存 || 其他 != 卡组名);
        return 名字编号.去重(名字, 已用.ToHashSet(StringComparer.OrdinalIgnoreCase));
    }

    private void 删除文件(SafeFiles 文件)
    {
        Tool.检查文件路径(路径(卡组名));
        文件.Delete(路径(卡组名));
    }

    private string 路径(string 名字) => Path.Combine(游戏数据.卡组数据.卡组目录(游戏数据.当前用户.unionid), 名字 + 扩展名);

    private bool 写盘(string 操作, string? 名字, Action<SafeFiles> 写)
    {
        if (!游戏数据.卡组数据.可存档(游戏数据.当前用户.unionid))
            return 拒绝("当前账号无法保存卡组");
        if (名字 is not null && !文件命名.安全(名字))
            return 拒绝(名字不可用);
        try
        {
            写(游戏数据.Stage.Files);
            return true;
        }
        catch (Exception 异常) when (SafeFiles.IsDiskFault(异常))
        {
            Tool.警告(游戏数据.Stage, 异常.Message);
            return 拒绝($"卡组{操作}失败，请检查磁盘");
        }
    }

    private bool 拒绝(string 原因)
    {
        游戏数据.界面控制.提示板.提示(原因);
        return false;
    }
}
