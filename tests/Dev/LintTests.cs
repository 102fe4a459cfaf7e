/*
 * Runs the linter over the shipped content, over planted faults and over small folders written for
 * one test. CheckBuiltIn judges a whole content root, art and sounds included, while CheckOverride
 * judges a folder of tables. Both yield faults with a file, a row and a message, and the tests
 * match on pieces of the message. Rows are counted from 1 at the header, and row 0 stands for the
 * table as a whole.
 */
using SixRealms.Dev.Lint;

namespace SixRealms.Tests;

/// <summary>The lint passes the shipped content, and finds what is planted in the small folder beside this file.</summary>
public sealed class LintTests
{
    private static readonly string Planted = Path.Combine(AppContext.BaseDirectory, "Dev", "Planted");

    [Fact]
    public void TheBuiltInContentIsClean() => Assert.Equal("", string.Join('\n', Linter.CheckBuiltIn(ResourceStore.BuiltInRoot)));

    /// <summary>A row's last cell holds a piece of each fault that is expected on it, parted by ";", and is empty on a sound row.</summary>
    [Fact]
    public void EveryPlantedFaultIsFoundOnItsRowAndNoSoundRowIsBlamed()
    {
        // A lookup gives an empty sequence for a key it lacks, so a sound row simply has no
        // messages.
        var found = Linter.CheckOverride(Planted).ToLookup(fault => (fault.File, fault.Row), fault => fault.Message);
        Assert.All(Directory.GetFiles(Planted, "*.csv", SearchOption.AllDirectories), path =>
        {
            // Faults name their files with forward slashes, so the path is brought to that form on
            // Windows too.
            var file = Path.GetRelativePath(Planted, path).Replace('\\', '/');
            // Index counts from 0 and the header is skipped, so the first row of data has index 1
            // and is row 2 in a fault.
            Assert.All(File.ReadAllLines(path).Index().Skip(1), line =>
            {
                // An empty last cell gives no pieces, and the row must then have no messages. A
                // piece cannot itself hold a comma or a semicolon, as both are split on.
                var expected = line.Item.Split(',')[^1].Split(';', StringSplitOptions.RemoveEmptyEntries);
                var messages = found[(file, line.Index + 1)].ToList();
                // The equal counts catch a fault that nobody expected, which the search for pieces
                // alone would let through.
                Assert.True(messages.Count == expected.Length && expected.All(piece => messages.Exists(message => message.Contains(piece))),
                    string.Join("; ", messages));
            });
        });
    }

    /// <summary>
    /// A null text writes no file at all. One text may have several faults: the table with only 尘寰
    /// lacks both a row 乱流, reported on row 0, and a column 乱流, reported on the header as row 1.
    /// </summary>
    [Theory]
    [InlineData("角色数据/角色数据", null, 0, "missing or empty")]
    [InlineData("角色数据/角色数据", "ID,名字,备注\n1,甲,\n", 1, "column 阵营 is missing")]
    [InlineData("角色数据/角色数据", "ID,名字,阵营,介绍,立绘,头像,建模,技能列表,备注\n", 0, "a header and no rows")]
    [InlineData("房间配置/决策时间", "ID,名称,类型,数值,备注\r\n\r\n", 0, "a header and no rows")]
    [InlineData("基础配置/基础配置", "ID,名称,值\n", 1, "last column must be 备注")]
    [InlineData("基础配置/基础配置", "ID,名称,备注,值,备注\n", 1, "shifts the cells")]
    [InlineData("基础配置/基础配置", "ID,名称,值,备注\r\n\r\n", 2, "without a key")]
    [InlineData("游戏设置/阵营克制表", "ID,阵营,尘寰,备注\n1,尘寰,0,\n", 0, "row 乱流 is missing")]
    [InlineData("游戏设置/阵营克制表", "ID,阵营,尘寰,备注\n1,尘寰,0,\n", 1, "column 乱流 is missing")]
    [InlineData("应用配置/语言包/简体中文/账号登录", "ID,名称,值,备注\n", 0, "row 登录成功 is missing")]
    [InlineData("预设卡组/灾祸", "ID,位置,值,备注\n1,1,甲,\n", 0, "1 cards, not 40")]
    [InlineData("预设卡组/新的", "ID,位置,值,备注\n", 0, "never loaded")]
    public void FindsFaultsOfAWholeTable(string table, string? text, int row, string message)
    {
        using var folder = new TemporaryFolder();
        if (text is not null)
            folder.Write(table + CSV.扩展名, text);
        Assert.Contains(Linter.CheckOverride(folder.Path),
            fault => fault.File == table + CSV.扩展名 && fault.Row == row && fault.Message.Contains(message));
    }

    [Fact]
    public void FindsAMapThatDoesNotFillItsLayout() =>
        Assert.Contains(Linter.CheckOverride(Planted),
            fault => fault is { File: "地图数据/翠风原野/小型地图.csv", Row: 0 } && fault.Message.Contains("no row fills 8, 9"));

    /// <summary>
    /// Each built-in table is written again with a byte order mark and CRLF line endings, neither
    /// of which may count as a fault.
    /// </summary>
    [Fact]
    public void TablesSavedByASpreadsheetAreStillClean()
    {
        using var folder = new TemporaryFolder();
        foreach (var table in TestGame.BuiltInTables)
            folder.Write(table + CSV.扩展名, '\uFEFF' + TestGame.BuiltIn(table)?.ReplaceLineEndings("\r\n"));
        Assert.Empty(Linter.CheckOverride(folder.Path));
    }

    [Fact]
    public void FindsLackingArtAndUnusedWordsInAContentFolder()
    {
        using var content = new TemporaryFolder();
        content.Write("界面/坏.svg", "<svg");
        content.Write("声音/音效/金币.ogg", "not a sound");
        // This clip moves a bone that the skeleton including it does not have. That is allowed for
        // a shared clip, so "wing" must not be reported, while "tail" in the skeleton's own clip
        // must be.
        content.Write("棋盘/共用.json", """{ "clips": { "Move": { "length": 1, "bones": { "wing": {} } } } }""");
        // The picture has only the group disc, so the slot rim has nothing to draw. The skin 红
        // dresses a slot lid that is not among the slots, and the skin 蓝 is absent.
        content.Write("棋盘/底座.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9"><g id="disc"><circle r="4"/></g></svg>""");
        content.Write("棋盘/底座.json", """
            { "picture": "底座", "origin": [0, 0], "include": "棋盘/共用", "slots": ["disc", "rim"], "skins": { "红": { "lid": "disc" } },
              "clips": { "Spin": { "length": 1, "bones": { "tail": {} } } } }
            """);
        // The only event row uses 获得金钱, which leaves 失去金钱 as a template without a row.
        content.Write("游戏数据/事件数据/机会事件.csv", "ID,名称,模版,参数,描述,备注\n1,甲,获得金钱,当前玩家|1,钱,\n");

        var faults = string.Join('\n', Linter.CheckBuiltIn(content.Path));

        string[] expected =
        [
            "界面/坏.svg: the picture cannot be drawn", "no group rim", "no slot lid", "no bone tail", "skin 蓝 in 棋盘/底座", "sound 声音/音效/金币",
            "sound 声音/音乐/战斗", "needs 地图/翠风原野/地面", "needs 界面/窗口图标", "picture 数字/29", "skeleton 卡牌/卡框", "no row uses the template 失去金钱",
        ];
        Assert.All(expected, fault => Assert.Contains(fault, faults));
        Assert.All(["wing", "skin 红", "clip Move", "template 获得金钱"], sound => Assert.DoesNotContain(sound, faults));
    }
}
