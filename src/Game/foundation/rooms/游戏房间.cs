using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace SixRealms.Game;

/// <summary>The chosen options of a match, with its host, number, password and remark.</summary>
public sealed class 游戏房间
{
    private string _备注;

    /// <summary>Takes the chosen text of each of <see cref="房间配置.全部选项"/>.</summary>
    public 游戏房间(IReadOnlyList<string> 选项, string 密码, string 备注, 游戏数据 游戏数据)
    {
        更改设置(选项, 游戏数据);
        主机 = new 玩家(游戏数据.当前用户.信息, 本地玩家: true);
        玩家ID = 游戏数据.当前用户.unionid;
        this.密码 = 密码;
        _备注 = 备注;
        房间号 = 房间号生成();
    }

    /// <summary>A room heard of on the network, whose creator and password are not known.</summary>
    internal 游戏房间(string 房间号, 玩家 主机, IEnumerable<玩家> 其他玩家, 获胜方式 获胜方式, 决策时间 决策时间, 时间限制 时间限制)
    {
        (this.房间号, this.主机, this.其他玩家) = (房间号, 主机, [.. 其他玩家]);
        (this.获胜方式, this.决策时间, this.时间限制) = (获胜方式, 决策时间, 时间限制);
        玩家ID = 密码 = _备注 = "";
    }

    public string 玩家ID { get; }
    public string 房间号 { get; }
    public 玩家 主机 { get; }
    public bool 本地房间 { get; set; } = true;
    public List<玩家> 其他玩家 { get; } = [];
    public string 游戏模式 { get; set; } = "";
    public string 游戏地图 { get; set; } = "";
    public string 地图规模 { get; set; } = "";
    public 获胜方式 获胜方式 { get; set; }
    public 决策时间 决策时间 { get; set; }
    public int 初始金钱 { get; set; }
    public int 初始魔力 { get; set; }
    public 时间限制 时间限制 { get; set; }
    public string 旁观权限 { get; set; } = "";
    public string 中途加入 { get; set; } = "";
    public Picture? 地图预览 { get; private set; }
    public string 密码 { get; }

    public string 备注
    {
        get => _备注.Length > 0 ? _备注 : 游戏地图;
        set => _备注 = value;
    }

    [MemberNotNull(nameof(获胜方式), nameof(决策时间), nameof(时间限制))]
    public void 更改设置(IReadOnlyList<string> 选项, 游戏数据 游戏数据)
    {
        var 配置 = 游戏数据.房间配置;
        游戏模式 = 选项[0];
        游戏地图 = 选项[1].Length > 0 ? 选项[1] : 游戏地图;
        地图规模 = 选项[2].Length > 0 ? 选项[2] : 地图规模;
        获取地图预览(游戏数据);
        获胜方式 = 配置.获胜方式.GetValueOrDefault(选项[3]) ?? new 获胜方式(选项[3], "", 0);
        决策时间 = 配置.决策时间.GetValueOrDefault(选项[4]) ?? new 决策时间(选项[4], 决策时间.无限制, 0);
        初始金钱 = 单元格.整数或零(选项[5]);
        初始魔力 = 单元格.整数或零(选项[6]);
        时间限制 = 配置.时间限制.GetValueOrDefault(选项[7]) ?? new 时间限制(选项[7], 时间限制.无限制, 0);
        旁观权限 = 选项[8];
        中途加入 = 选项[9];
    }

    public void 修改备注(string 文本) => 备注 = 文本;

    public Picture? 获取地图预览(游戏数据 游戏数据) => 地图预览 = 游戏数据.地图数据库.GetSprite(游戏地图);

    /// <summary>A hook for play over a network; a local room has nothing to send.</summary>
    public void 信息同步()
    {
    }

    /// <inheritdoc cref="信息同步"/>
    public void 开始游戏()
    {
    }

    private string 房间号生成() =>
        $"{BinaryPrimitives.ReadUInt32BigEndian(MD5.HashData(Encoding.UTF8.GetBytes(玩家ID)).AsSpan(12)) % 1_000_000:D6}";
}
