/*
 * Plays short matches up to a point where a player must choose, then checks what is offered and
 * what the choice changes. LandOn and Roll bring a player to a square, WaitFor steps until the
 * wanted panel is up, and WaitForTurn shows that play went on without one.
 */
namespace SixRealms.Tests;

/// <summary>The skill offer, chance events and the target picker.</summary>
public class ChoiceTests
{
    [Fact]
    public void TheOfferHoldsOnlyWhatCanBeLearntAndClosesWhenThatIsNothing()
    {
        using var match = new TestMatch();
        match.Teach(match.Skill("标志类|反悔", "名称=入门"), match.Skill("标志类|反悔", "名称=进阶 前置=入门"));
        foreach (var offered in new[] { "入门", "进阶" })
        {
            match.LandOn(1).WaitFor(match.选项.选择技能);
            Assert.Equal(offered, Assert.Single(match.Host.Visible<技能按钮>()).技能名.Text);
            match.Press(offered).Pass();
        }
        // Both skills are known by now, so the third landing offers nothing and the turn passes.
        // The sum below is three gains of 500 less two skills at 150.
        match.LandOn(1).WaitForTurn(match.乙);
        Assert.Equal(1000 + 3 * 500 - 2 * 150, match.甲.金钱);
    }

    [Fact]
    public void ChanceIsRedrawnOnceByThoseWhoMayAndSkippedWhenThereIsNone()
    {
        using var match = new TestMatch();
        match.甲.获得技能(match.Skill("标志类|反悔"));
        match.Chance(match.Event("失去金钱", "当前玩家|100"));
        match.Roll(3).WaitFor(match.选项.选择事件);
        // Changed while the first event is still showing, so the redraw brings this one and the
        // loss of 100 never happens.
        match.Chance(match.Event("自选资源", "当前玩家|200|4"));
        Assert.False(match.Press("反悔").Host.CanPress("反悔"));
        match.Press("确定", "魔力4").WaitForTurn(match.乙);
        Assert.Equal((1000, 14), (match.甲.金钱, match.甲.魔力));

        Assert.False(match.Roll(3).WaitFor(match.选项.选择事件).反悔按钮.Visible);
        match.Press("确定", "金钱200");
        match.数据.事件数据.机会事件.Clear();
        match.LandOn(4).WaitForTurn(match.乙);
        Assert.Equal((1000, 1200), (match.甲.金钱, match.乙.金钱));
    }

    [Theory]
    [InlineData(目标词.玩家, "seat")]
    [InlineData(目标词.地盘, "territory garrisoned")]
    [InlineData(目标词.魔物, "garrisoned")]
    public void ThePickerTakesOnlyWhatItAsksFor(string kind, string taken)
    {
        using var match = new TestMatch();
        var guard = match.Garrison(match.乙, 11);
        var targets = new (string Name, I状态载体 Target)[] { ("event", match.Cell(4)), ("territory", match.Cell(14)), ("garrisoned", guard), ("seat", match.乙) };
        var picked = new List<string>();
        foreach (var (name, target) in targets)
        {
            match.选项.选择界面.启用(kind);
            var picker = match.WaitFor(match.选项.选择界面);
            match.Touch(target);
            if (picker.确定按钮.Visible)
            {
                // When a territory is asked for, touching its garrison picks the square under it.
                Assert.Equal(kind == 目标词.地盘 ? target.所在格 : target, picker.选中目标);
                picked.Add(name);
            }
            match.Press("关闭信息", "取消");
            // Cancelling must clear the choice and let the camera follow again, or the next round
            // would start with the old target.
            Assert.Equal((-1, null, true), (picker.完成选择, picker.选中目标, match.控制.镜头控制.镜头跟随));
        }
        Assert.Equal(taken.Split(' '), picked);
    }
}
