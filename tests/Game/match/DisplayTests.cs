/*
 * Checks what the player sees of a match: the status icons, the information sheet and the view of
 * the board. The tests change pieces and cells directly, press or drag as a player would, and
 * compare the texts and positions that result. Displays catch up with the game as frames are
 * stepped, so a step has to come between a change and the reading of it.
 */
namespace SixRealms.Tests;

/// <summary>The icons of a seat's display, the information sheet and the camera.</summary>
public class DisplayTests
{
    [Fact]
    public void IconsCountLayersPutNewSkillsFirstAndExplainThemselves()
    {
        using var match = new TestMatch();
        var (piece, status) = (match.甲, match.Status("标志类|反悔", "名称=好运 最高层数=2 说明=再抽一次"));
        piece.获得状态(status, 3);
        // The second gain adds a layer to the same status, up to its limit of 2, so one icon with
        // the number 2 is expected and not two icons.
        piece.获得状态(status, 3);
        piece.获得技能(match.Skill("标志类|反悔", "名称=旧学"));
        piece.获得技能(match.Skill("标志类|反悔", "名称=新学"));
        Assert.Equal(["新学1", "旧学1", "好运2"], Icons());

        match.Host.Press(match.Host.Visible<状态显示>()[^1]);
        Assert.True(match.Host.Shows("再抽一次"));
        Assert.Equal("好运:3回合\n再抽一次", match.Host.Visible<状态显示>()[^1].信息.Text);
        // The explanation stays for more than 0.6 s and at most 1.1 s. A second press at 0.6 s
        // must start that time afresh: the text is still there at 1.2 s after the first press, and
        // gone 1.1 s after the second.
        match.Host.StepSeconds(0.6f);
        match.Host.Press(match.Host.Visible<状态显示>()[^1]);
        match.Host.StepSeconds(0.6f);
        Assert.True(match.Host.Shows("再抽一次"));
        match.Host.StepSeconds(0.5f);
        Assert.False(match.Host.Shows("再抽一次"));

        // One layer of two is taken, so the icon stays and counts 1. The skill list runs from old
        // to new, the reverse of the icons, so index 1 is 新学.
        piece.失去状态(piece.拥有状态[0]);
        piece.失去技能(piece.技能列表[1]);
        Assert.Equal(["旧学1", "好运1"], Icons());

        List<string> Icons()
        {
            // The icons need frames to follow the piece; read at once, they would still show the
            // state before the change.
            match.Host.Step(2);
            return match.Host.Visible<状态显示>().ConvertAll(icon => icon.叠加状态[0].名称 + icon.层数t.Text);
        }
    }

    [Fact]
    public void APressOnASeatOrACellOpensItsSheet()
    {
        using var match = new TestMatch();
        var (sheet, status) = (match.Game.界面.信息板, match.Status("标志类|反悔", "名称=好运 最高层数=2"));
        match.Garrison(match.乙, 2, match.Monster("名称=守卫", match.Skill("标志类|反悔", "名称=警觉")));
        match.乙.获得状态(status, 3);
        match.乙.获得状态(status, 3);

        match.Touch(match.乙);
        // This is the raw text, before formatting. The assets are 1000 money plus 220 for the one
        // cell, the same value that the cell's own sheet gives.
        Assert.Equal(
            $"昵称:乙\n角色:{match.乙.角色.名字}\n金钱:1000\n魔力:10\n资产:1220\n地盘数量:1\n手牌数量:0\n场上魔物:1\n牌库剩余:995\n角色能力:暂无\n拥有技能:\n状态栏:好运*2|\n",
            sheet.信息.Text);
        match.Touch(match.Cell(2));
        Assert.Equal(
            "地块:格2\n类型:地盘\n占领者:乙\n阵营:秘法\n等级:1\n价值:220\n连锁数:1\n过路费:100\n状态栏:\n\n"
            + "驻守魔物:守卫\n阵营:尘寰\n种族:人型\n生命值:30/30\n攻击力:10\n防御力:0\n拥有技能:警觉|\n状态栏:",
            sheet.信息.Text);
        // Format makes the text that is displayed: colons become full width, the bar that closes a
        // list goes, and an empty list reads 无.
        var shown = sheet.信息.Format?.Invoke(sheet.信息.Text);
        Assert.Contains("状态栏：无\n\n驻守魔物：守卫", shown);
        Assert.EndsWith("拥有技能：警觉\n状态栏：无", shown);

        // Passing the start cell offers as many skills as stopping on it.
        match.Touch(match.Cell(1));
        Assert.Equal("地块:格1\n类型:起点\n经过奖励:300金钱\n选择一个技能（3个选项）\n停留奖励:500金钱\n选择一个技能（3个选项）\n", sheet.信息.Text);
        match.Touch(match.Cell(2));

        // An open sheet follows what happens to its cell and to the garrison.
        match.Cell(2).驻守魔物!.基础属性变更(属性名.攻击, 2);
        // The sheet is not pressed again: one frame must be enough for it to show 10 + 2 attack.
        match.Host.Step(1);
        Assert.Contains("攻击力:12", sheet.信息.Text);
        Assert.False(match.Press("关闭信息").Host.Shows("守卫"));
    }

    [Fact]
    public void TheCameraFollowsExceptInFreeLookAndZoomsWithinBounds()
    {
        using var match = new TestMatch();
        var board = match.控制.镜头控制.镜头;
        var followed = board.Position;
        // The board moves under a fixed view, so its position stands for the camera. The drag runs
        // 100 units against the present offset, back towards zero.
        match.Press("自由查看").Host.Drag(Canvas.Centre, Canvas.Centre - Vector2.Normalize(followed) * 100);
        var dragged = board.Position;
        match.Roll(2).WaitFor(match.选项.占领选项);
        // Were the drag to do nothing, the next check could pass without showing that free look
        // holds the view still.
        Assert.NotEqual(followed, dragged);
        Assert.Equal((dragged, false), (board.Position, match.甲.牌库.面板.IsShown));

        match.Press("回到棋子").Host.StepSeconds(2);
        // The view is centred on the piece when its world position is zero.
        Assert.Equal(0, match.甲.WorldPosition.Length(), tolerance: 0.01);
        // The tenth press is refused, so the scale stops at 0.9 to the ninth power, about 0.39.
        // From there 15 of the 16 presses inwards count, giving about 1.62.
        match.Press([.. Enumerable.Repeat("缩小", 10)]);
        Assert.Equal(Math.Pow(0.9, 9), board.Scale.X, tolerance: 0.001);
        match.Press([.. Enumerable.Repeat("放大", 16)]);
        Assert.Equal(Math.Pow(0.9, 9) * Math.Pow(1.1, 15), board.Scale.X, tolerance: 0.001);
    }
}
