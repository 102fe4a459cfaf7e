/*
 * Compares parts of the game's state that must agree and throws when they disagree for too long.
 * Hands calls Verify every few frames through MonkeyRun's check; FindFault names the first
 * contradiction, looking at the whole screen before the single pieces.
 */
namespace SixRealms.Dev;

/// <summary>States of the screen that throw nothing and yet are wrong, unless they pass within a second.</summary>
internal sealed class ScreenChecks(Stage stage)
{
    private readonly 界面控制 screens = stage.Find<界面控制>();
    private (string? Fault, double Since) last;

    private 游戏主控制 Match => screens.游戏主控制;

    public void Verify()
    {
        var fault = FindFault();
        // A changed text restarts the clock, and so does a return to null. A fault first seen at
        // 10.0 is let pass at 10.5 and throws at 11.1 if its text is still the same.
        if (fault != last.Fault)
            last = (fault, stage.Clock.Time);
        else if (fault is not null && stage.Clock.Since(last.Since) > 1)
            throw new InvalidOperationException(fault);
    }

    private string? FindFault()
    {
        if (screens.游戏主界面.Visible != (Match.游戏中 || screens.获胜界面.Visible))
            return Match.游戏中 ? "A match runs unseen." : "The board and the match's end do not go together.";
        if (screens.选择模式界面.Visible && screens.游戏数据.用户信息 is null)
            return "The main menu is open with nobody signed in.";
        // Holding the pointer down is what keeps the details up, so they are judged only after it
        // is released.
        if (!stage.Pointer.IsDown && screens.编辑卡组界面 is { 魔物详情.Visible: true } or { 道具详情.Visible: true } or { 战斗详情.Visible: true })
            return "A card's details stay up after it was let go.";
        return Match.游戏中 ? Match.行动列表.Select(FindFault).FirstOrDefault(fault => fault is not null) : null;
    }

    private string? FindFault(棋子 piece)
    {
        var (hand, battle) = (piece.牌库, Match.战斗控制);
        // A card outside its container is excused while it is the one being pressed, as in a drag,
        // and a battle card also while a battle goes on.
        if (hand.手牌.Find(card => card != stage.Pointer.Pressed && card.Parent != hand.容器 && !(card is 战斗卡手牌 && battle.战斗中)) is { } stray)
            return $"{stray.卡牌.名称} lies outside its hand.";
        var mayPlay = Match.选项控制.前进选项.正在询问(piece) || Match.选项控制.召唤选项.正在询问(piece) || battle.备战界面.正在询问(piece);
        return mayPlay && piece.本地真人 && !hand.面板.Visible ? $"Seat {piece.座位号 + 1} may play a card, but its hand is gone." : null;
    }
}
