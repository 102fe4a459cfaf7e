namespace SixRealms.Tests;

/// <summary>Small catalogues, and a look into the user's collection.</summary>
internal static class SampleCards
{
    /// <summary>A guest's game whose only cards are items of these rarities, called 卡1, 卡2 and so on.</summary>
    public static TestGame Game(IEnumerable<int> rarities, SafeFiles? disk = null)
    {
        const string Monsters = "卡牌数据/魔物卡";
        const string Columns = "名称,稀有度,魔力消耗,金钱消耗,优先级,立绘,说明";
        var tables = new Dictionary<string, string?>
        {
            [Monsters] = TestGame.BuiltIn(Monsters)?.Split('\n')[0],
            ["卡牌数据/道具卡"] = MatchTables.Table(Columns, rarities.Select((rarity, i) => $"卡{i + 1},{rarity},1,0,0,点金术,样本")),
            ["卡牌数据/战斗卡"] = MatchTables.Table(Columns),
        };
        return new TestGame(tables, new HostOptions { Files = disk ?? new SafeFiles() }).AsGuest();
    }

    /// <summary>Stores a balance or the copies of a card.</summary>
    public static TestGame Having(this TestGame game, string name, int amount)
    {
        game.Stage.Preferences.Set(game.数据.当前用户.unionid + name, amount);
        return game;
    }

    public static int Stored(this TestGame game, string name) => game.Stage.Preferences.GetInt(game.数据.当前用户.unionid + name);

    public static List<卡牌图鉴> Tiles(this TestGame game) => game.Host.Visible<卡牌图鉴>();

    public static 卡牌图鉴 Tile(this TestGame game, string name) => game.Tiles().Single(tile => tile.卡牌.名称 == name);

    public static TestGame Add(this TestGame game, string name, int times = 1)
    {
        for (var i = 0; i < times; i++)
            game.Press(game.Tile(name), "添加");
        return game;
    }

    /// <summary>Adds copies from the page on show onwards, until the deck is full.</summary>
    public static TestGame FillDeck(this TestGame game)
    {
        var editor = game.界面.编辑卡组界面;
        for (var page = 0; page < editor.总页码; page++)
        {
            foreach (var card in game.Tiles().Select(tile => tile.卡牌))
                game.Add(card.名称, Math.Min(card.携带上限 - editor.已选列表[card].数量, 卡组.标准张数 - editor.总张数));
            game.Press("下一页");
        }
        return game;
    }

    public static TestGame AsAnotherUser(this TestGame game)
    {
        game.数据.用户信息 = null;
        game.Stage.Preferences.Set(偏好键.游客信息, "another");
        game.界面.返回登录界面();
        game.Host.Step(2);
        game.界面.开始界面.游客登录();
        game.Host.Step(2);
        return game;
    }
}
