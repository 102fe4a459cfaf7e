/*
 * Turns random choices into pointer and keyboard input, passing it through Hands so that each
 * press, key and wait is recorded and checked like a sensible player's. MonkeyRun calls Explore or
 * Misbehave over and over for a spell; the first presses one control and fills in a field that has
 * focus, the second picks some abuse and a short wait. Aiming goes through Control, which leaves
 * its point in lastPoint for a later blind click. The choices are drawn from the one Random passed
 * in, so adding or reordering a draw changes what a seed plays.
 */
namespace SixRealms.Dev;

/// <summary>The monkey's bad moods: whatever a pointer and a keyboard can do, at whatever moment.</summary>
internal sealed class Mischief(WindowlessHost host, Hands hands, Coverage coverage, Random random)
{
    /// <summary>
    /// Shared by typing, pasting and composing. The last three are long on purpose of length alone,
    /// up to 5000 characters, though Hands.Type shows only the first 20 in the trail.
    /// </summary>
    private static readonly string[] Texts =
    [
        "", " ", "　", ".", "..", "../../x", "/", "a\\b", "CON", "nul.csv", "a.tmp", "名字.", "a,b\"c'", "|:*?<>", "{0}{", "%s%n", "<sprite=20>", "<b>粗",
        "0", "-1", "3", "999", "2147483648", "1e9", "NaN", "１２", "新卡组", "新卡组(1)", "新卡组(2147483647)", "游客", "阿满", "All", "龙", "DECK", "deck",
        "a\nb\r\tc\0", "\ud800", "\udc00x", "\ufeff", "\u200b", "\u202eabc", "\u0301\u0301", "\U0010ffff", "👨‍👩‍👧‍👦🇨🇳", "مرحبا", "𠮷𠮷",
        "e" + new string('\u0301', 300), new('W', 300), new('龘', 5000),
    ];

    private Vector2 lastPoint = Canvas.Centre;

    /// <summary>A little past the edges too, where a drag can end.</summary>
    private Vector2 Anywhere => random.PointIn(host.Stage.Root.Bounds.Inflated(new Vector2(40)));

    /// <summary>Tries one control in an orderly way, rather one that has seldom been pressed.</summary>
    public void Explore()
    {
        hands.Click(Control());
        hands.Wait(random.Next(2, 20));
        if (host.Stage.Keyboard.Focused is not { } field)
            return;
        // This overload looks for a reachable point and waits three frames. Its result is ignored:
        // if the field is covered, the keys below still go to whatever has focus.
        hands.Click([field]);
        hands.Press(Key.SelectAll);
        hands.Type(random.Pick(Texts));
        if (!random.OneIn(3))
            hands.Press(Key.Enter);
        hands.Wait(2);
    }

    public void Misbehave()
    {
        // With a field focused, three turns in four go to the keyboard; with none, the pointer is
        // used.
        if (host.Stage.Keyboard.Focused is not null && !random.OneIn(4))
            AbuseKeyboard();
        else
            AbusePointer();
        // Often zero to two frames. At zero no frame passes, so the next input lands on the same
        // state of the screen.
        hands.Wait(random.OneIn(4) ? random.Next(60) : random.Next(3));
    }

    private void AbusePointer()
    {
        // Each case's share is out of 40: a plain click has 10, hammering 7, a drag between
        // control and target 5, and the long wait the last 2.
        switch (random.Next(40))
        {
            case < 10:
                hands.Click(Control());
                break;
            case < 17:
                Hammer(Control());
                break;
            case < 20:
                // Both points are found before the first click and no frame passes between the
                // clicks, so the second may hit a control that the first has just put out of use.
                Array.ForEach([Control(), Control()], hands.Click);
                break;
            case < 22:
                hands.Click(lastPoint);
                break;
            case < 25:
                hands.Click(Anywhere);
                break;
            case < 30:
                hands.Drag(Control(), DropPoint(), heldFrames: random.OneIn(6) ? LongWhile() : random.Next(10));
                break;
            case < 32:
                hands.Drag(Anywhere, Anywhere);
                break;
            case < 34:
                // Nothing here lets go. The press lasts until the next Down or Up, or until
                // MonkeyRun releases it at the end of the spell.
                hands.Down(Control());
                break;
            case < 36:
                hands.Wheel(Anywhere, random.Next(-9, 10));
                break;
            case < 38:
                AbuseKeyboard();
                break;
            default:
                hands.Wait(LongWhile());
                break;
        }
    }

    private void AbuseKeyboard()
    {
        switch (random.Next(10))
        {
            case < 3:
                hands.Type(random.Pick(Texts));
                break;
            case 3:
                hands.Paste(random.Pick(Texts));
                break;
            case 4:
                // The caret runs from -1 to 8, so it can lie before the start or beyond the end of
                // the text.
                hands.Compose(random.OneIn(2) ? "" : random.Pick(Texts), random.Next(-1, 9));
                break;
            default:
                hands.Press(random.Pick(Enum.GetValues<Key>()), shift: random.OneIn(3));
                break;
        }
    }

    private void Hammer(Vector2 point)
    {
        for (var clicks = random.Next(2, 5); clicks > 0; clicks--)
        {
            hands.Click(point);
            hands.Wait(random.OneIn(3) ? random.Next(15) : random.Next(3));
        }
    }

    /// <summary>Often long enough for a decision to time out.</summary>
    private int LongWhile() => random.Next(35 * Clock.StepsPerSecond);

    /// <summary>
    /// Press handlers are candidates, and one in ten of the other tagged nodes. Half the time the
    /// least pressed come first; the sort is stable, so equals stay shuffled. If none can be
    /// reached, the point is anywhere.
    /// </summary>
    private Vector2 Control()
    {
        var controls = random.Shuffled(hands.Look().Where(node => node is IPressHandler || node.Tag.Length > 0 && random.OneIn(10)));
        var order = random.OneIn(2) ? controls.AsEnumerable() : controls.OrderBy(Familiarity);
        return lastPoint = hands.Reach(order) ?? Anywhere;
    }

    /// <summary>
    /// Presses on live and disabled controls add up: 3 live and 1 dead make 4, tried before a
    /// control with 5. Nodes that take no press go last.
    /// </summary>
    private int Familiarity(Node node) => node is IPressHandler && coverage.Of(node) is var tally ? tally.Live + tally.Dead : int.MaxValue;

    private Vector2 DropPoint()
    {
        var targets = hands.Look().FindAll(node => node.Tag is 触摸标签.召唤区域 or 触摸标签.战斗卡槽);
        return targets.Count > 0 && !random.OneIn(3) ? random.Pick(targets).CanvasBounds.Centre : Anywhere;
    }
}
