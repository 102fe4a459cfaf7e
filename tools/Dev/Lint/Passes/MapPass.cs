/*
 * Checks each map that the room settings offer, at each scale on offer that has a track.
 * CheckBoard fills the track's cells from the rows, has CheckCell judge each row alone, and then
 * passes the cells in order to CheckChains. The room options also set the upper bound for money on
 * a cell, and the assets table the longest chain allowed.
 */
using SixRealms.Game.Scene;

namespace SixRealms.Dev.Lint;

/// <summary>Every map at every scale: its cells, its chains, and the terrain statuses of its levels.</summary>
internal static class MapPass
{
    public static void Run(Tables tables, Gallery gallery)
    {
        var scales = tables.RoomOption(nameof(房间配置.地图规模)).Rows.Select(row => row.Key).ToList();
        // Amounts must stay below the least target: with targets of 8000 and 10000, the most is
        // 7999.
        var most = LeastTarget(tables) - 1;
        foreach (var scale in scales)
            scale.Check(Track.All.Any(track => track.Scale == scale.Text), "has no board layout");

        foreach (var map in tables.RoomOption(nameof(房间配置.游戏地图)).Rows.Select(row => row.Key))
        {
            map.Check(Landscape.All.Any(landscape => landscape.Map == map.Text), "has no landscape");
            gallery.Picture($"{CSV.根目录}/地图数据/{map.Text}/{map.Text}", map.Fault);
            foreach (var track in Track.All.Where(track => scales.Exists(scale => scale.Text == track.Scale)))
                CheckBoard(tables[$"地图数据/{map.Text}/{track.Scale}"], track.Stones.Count, most, tables);
        }
    }

    /// <summary>The least money or assets that win a match: no cell's worth, price or reward may reach it, or one visit would decide the match.</summary>
    private static int LeastTarget(Tables tables) => tables.RoomOption(nameof(获胜方式)).Rows
        .Where(row => row["类型"].Text is 获胜方式.金钱 or 获胜方式.资产)
        .Select(row => 单元格.整数或零(row["数值"].Text)).Where(target => target > 0).DefaultIfEmpty(int.MaxValue).Min();

    private static void CheckBoard(Table table, int size, int most, Tables tables)
    {
        // Sorted by ID, so that CheckChains walks the cells in board order whatever the order of
        // the rows.
        var cells = new SortedDictionary<int, Row>();
        foreach (var row in table.Rows)
        {
            // The first row with an ID keeps the cell, and a later one is reported with the number
            // of that first row.
            if (row["ID"].Integer(1, size) is { } id && !cells.TryAdd(id, row))
                row["ID"].Fault($"repeats row {cells[id].Number}");
            CheckCell(row, most);
        }
        // A table without columns is not reported here, as it has no rows to judge.
        if (table.Columns.Count > 0 && cells.Count < size)
            table.Fault($"the layout has {size} cells, and no row fills {string.Join(", ", Enumerable.Range(1, size).Except(cells.Keys))}");

        CheckChains([.. cells.Values], tables.Assets.Required(资产键.连锁加成));
        // The territory with the most levels decides which statuses are needed. Its worths begin
        // at level 0, so four of them call for the statuses of levels 1 to 3.
        if (table.Rows.Where(IsTerritory).Select(row => row["地盘价值"]).MaxBy(worth => worth.Pieces().Count) is { } tallest)
        {
            foreach (var status in Enumerable.Range(1, tallest.Pieces().Count - 1).Select(战斗控制.地形状态名))
                tallest.Check(Tables.Obtainable(tables.PresetStatuses).Any(name => name.Text == status), $"needs the terrain status {status}");
        }
    }

    private static void CheckCell(Row row, int most)
    {
        row.Name.Filled();
        row["类型"].In(Vocabulary.CellTypes);
        // Only a cell that is no territory may have the event faction in place of a real one.
        if (IsTerritory(row) || row["阵营"].Text != 阵营名.事件)
            row["阵营"].In(Vocabulary.Factions);

        var (worths, prices) = (row["地盘价值"].Pieces(), row["升级费用"].Pieces());
        foreach (var number in worths.Concat(prices).Append(row["经过奖励"]).Append(row["停留奖励"]))
            number.Integer(0, most);
        // The level is an index into the worths, so three worths allow 0 to 2.
        row["初始等级"].Integer(0, worths.Count - 1);
        row["升级费用"].Check(prices.Count == worths.Count, $"must have one price for each of the {worths.Count} levels");
        row["地盘价值"].Check(!IsTerritory(row) || worths.Count > 1, "lacks level 1, which a capture gives");
    }

    /// <summary>Factions can be changed, so all the territories between two start or rest cells may come to be one chain.</summary>
    private static void CheckChains(List<Row> loop, Cell bonuses)
    {
        static bool EndsChain(Row row) => row["类型"].Text is 格子类型.起点 or 格子类型.休息点;

        // The board is a loop, so the walk begins at a cell that ends chains; otherwise a chain
        // over the seam would be counted in two parts. Territory, territory, start, territory is
        // walked from the start cell and gives one chain of 3.
        var (start, length) = (Math.Max(loop.FindIndex(EndsChain), 0), 0);
        foreach (var row in loop[start..].Concat(loop[..start]))
        {
            // The test is for equality, so a chain is reported once, at its first territory too
            // many: with four bonuses, at the fifth and not again at the sixth. Other kinds of
            // cell neither lengthen nor end a chain.
            if (EndsChain(row))
                length = 0;
            else if (IsTerritory(row) && ++length == bonuses.Pieces().Count + 1 && bonuses.Legible)
                row.Name.Fault($"can make a chain of {length}, longer than the list {资产键.连锁加成}");
        }
    }

    private static bool IsTerritory(Row row) => row["类型"].Text == 格子类型.地盘;
}
