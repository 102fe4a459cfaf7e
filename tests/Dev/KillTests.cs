using SixRealms.Dev;

namespace SixRealms.Tests;

[Collection(RealTime.Collection)]
public class KillTests
{
    [Fact]
    public void AGameKilledWhileSavingLosesNothing()
    {
        using var trial = new KillTrial();

        Assert.Empty(trial.Kill(seed: 1));
        Assert.Empty(trial.Kill(seed: 2));
    }

    [Fact]
    public void TheAuditNoticesATornDeckAndAPackSpentWithoutItsCards()
    {
        using var saves = new TemporaryFolder();
        SavedGame.Stock(saves.Path, currency: 0, packs: 3);
        var worth = SavedGame.Read(saves.Path).Worth;
        using (var host = SavedGame.Start(new HostOptions { DataFolder = saves.Path }))
        {
            var data = host.Stage.Find<游戏数据>();
            data.界面控制.兑换界面.卡包变化(-1);
            new 卡组(data).保存(data.卡牌数据.卡牌列表.Values.Take(17));
        }

        Assert.Collection(SavedGame.Read(saves.Path).Faults(worth, packsShown: 3, decksShown: 1),
            fault => Assert.Contains($"not {worth}", fault),
            fault => Assert.Equal("a deck has 17 cards", fault));
    }
}
