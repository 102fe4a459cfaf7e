/*
 * Feeds literal text to CSV.数据处理 and compares the rows it returns, then loads whole games from
 * re-encoded and missing tables to check the path from file to data.
 */
namespace SixRealms.Tests;

/// <summary>The table reader, with the quirks that existing tables rely on.</summary>
public class TableReaderTests
{
    /// <summary>
    /// Quotes do not protect a comma, and 备注 is dropped from the header only, so cells behind it
    /// move one column left. A repeated header is skipped, and 备注 followed by \r counts as an
    /// ordinary column. A second a under 名, a line holding only \r or a blank first line empties
    /// the whole table, not just one row.
    /// </summary>
    [Theory]
    [InlineData("ID,名,值,备注\n2,b,y,\n\n1,a,x,note\n", "ID=2 名=b 值=y; ID=1 名=a 值=x")]
    [InlineData("ID,名,值\n1,a\n2,b,y,extra", "ID=1 名=a; ID=2 名=b 值=y")]
    [InlineData("ID,名,值\n1,a,\"x,y\"", "ID=1 名=a 值=\"x")]
    [InlineData("ID,名,备注,值\n1,a,note,x", "ID=1 名=a 值=note")]
    [InlineData("ID,名\n1,a\nID,名\n2,b,c,d", "ID=1 名=a; ID=2 名=b")]
    [InlineData("ID,名,备注\r\n1,a,\r\n", "ID=1 名=a 备注\r=\r")]
    [InlineData("ID,名\n1,a\n2,a", "")]
    [InlineData("ID,名\n1,a\n\r\n", "")]
    [InlineData("\nID,名\n1,a", "")]
    [InlineData("ID,备注\n1,a", "")]
    public void Parses(string text, string expected) =>
        Assert.Equal(expected, string.Join("; ", CSV.数据处理(text).Values.Select(row => string.Join(' ', row.Select(c => $"{c.Key}={c.Value}")))));

    [Fact]
    public void TablesSavedByASpreadsheetLoadLikeTheOriginals()
    {
        using var original = new TestGame();
        using var saved = new TestGame(TestGame.BuiltInTables.ToDictionary(
            name => name, string? (name) => '\uFEFF' + TestGame.BuiltIn(name)?.Replace("\n", "\r\n")));

        // Without this, two games that both loaded nothing would have equal digests.
        Assert.NotEmpty(original.数据.卡牌数据.卡牌列表);
        Assert.Equal(Digest(original.数据), Digest(saved.数据));

        static string[] Digest(游戏数据 数据) =>
        [
            .. 数据.卡牌数据.卡牌列表.Values.Select(card => $"{card.ID}{card.名称}{card.说明}{card.事件?.描述}{card.立绘 is null}"),
            .. 数据.技能数据.技能列表.Values.Select(skill => $"{skill.名称}{skill.子状态.Count}{skill.事件?.模版}{skill.图标 is null}"),
            .. 数据.卡组数据.预设卡组.Values.Select(deck => $"{deck.卡组名}{deck.卡牌列表.Count}"),
            .. 数据.房间配置.获胜方式.Values.Select(goal => $"{goal}"),
            $"{数据.游戏设置.过路费权重}",
        ];
    }

    [Fact]
    public void TheOverrideFolderHasNoFallback()
    {
        // A missing table leaves its list empty instead of falling back to the built-in one, while
        // its neighbours still load.
        using var game = new TestGame(new() { ["卡牌数据/道具卡"] = null });

        Assert.Empty(game.数据.卡牌数据.道具卡列表);
        Assert.NotEmpty(game.数据.卡牌数据.战斗卡列表);
        Assert.NotEmpty(game.数据.隐私政策);
    }
}
