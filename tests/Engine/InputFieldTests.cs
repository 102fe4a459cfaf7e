/*
 * Drives one text field through a windowless host with keys, typed text, compositions and the
 * pointer. The constructor puts a button behind the field and presses the field, so each test
 * starts with it being edited. The field's events and the button's clicks go into one list, whose
 * order and contents many of the tests compare.
 */
using SixRealms.Game.Scene;

namespace SixRealms.Tests;

/// <summary>Typing, with and without an input method.</summary>
public sealed class InputFieldTests : IDisposable
{
    private readonly WindowlessHost host = new();
    private readonly InputField field;
    private readonly List<string> events = [];

    public InputFieldTests()
    {
        host.Stage.Root.Add(new Button(Styles.Bare, () => events.Add("behind")).Fill());
        field = host.Stage.Root.Add(Kit.Field("昵称", maxLength: 6));
        field.Changed += () => events.Add(field.Text);
        field.EditingEnded += () => events.Add("ended");
        field.Submitted += () => events.Add("submitted");
        host.Press(field);
    }

    private Keyboard Keyboard => host.Stage.Keyboard;

    public void Dispose() => host.Dispose();

    [Fact]
    public void ACompositionShowsInPlaceAndOwnsTheKeysUntilItIsCommitted()
    {
        host.Type("六游");
        host.Press(Key.Left);
        var before = CandidatePlace();

        // While a composition is open, Backspace and Enter belong to the input method: the text
        // stays "六游" and no event is raised.
        Keyboard.Compose("yu xun", 6);
        host.Press(Key.Backspace);
        host.Press(Key.Enter);
        Assert.Equal(["六yu xun游"], host.VisibleTexts());
        Assert.True(CandidatePlace().X > before.X && field.CanvasBounds.Contains(CandidatePlace()));

        host.Type("域巡");
        // An emptied composition gives the keys back without changing the text, so this Enter
        // submits.
        Keyboard.Compose("a", 1);
        Keyboard.Compose("", 0);
        host.Press(Key.Enter);
        Assert.Equal(["六游", "六域巡游", "ended", "submitted"], events);
        Assert.Null(host.Platform.TextInputArea);
    }

    [Theory]
    [InlineData("press")]
    [InlineData("hide")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void LosingFocusDropsTheCompositionAndTurnsTheInputMethodOff(string how)
    {
        Keyboard.Compose("ni", 2);
        Assert.NotNull(host.Platform.TextInputArea);

        if (how == "press")
            host.Stage.Pointer.Press(Vector2.One);
        if (how == "destroy")
            field.Destroy();
        (field.Visible, field.Enabled) = (how != "hide", how != "disable");
        host.Step();
        Keyboard.Type("你");

        // A destroyed field raises nothing, the others end once. Had "你" still reached the field,
        // its new text would be listed too.
        Assert.Equal(how == "destroy" ? [] : ["ended"], events);
        Assert.False(host.Shows("ni"));
        Assert.Null(host.Platform.TextInputArea);
    }

    [Fact]
    public void EditingKeepsCharactersWholeAndWithinTheLimit()
    {
        // The paste loses its line break and stops at six characters, 𠮷 counting as one although
        // it takes two UTF-16 units. So 七 is cut off and 八 finds no room.
        host.Platform.Clipboard = "一𠮷\r\n三四五六七";
        host.Press(Key.Paste);
        host.Type("八");
        host.Press(Key.Home);
        host.Press(Key.Right);
        host.Press(Key.Delete);
        // Shift+End selects 三四五六 and Shift+Left gives back 六, so the cut takes 三四五. The first
        // Backspace removes 一; the second has nothing before the caret and raises no event.
        host.Press(Key.End, shift: true);
        host.Press(Key.Left, shift: true);
        host.Press(Key.Cut);
        host.Press(Key.Backspace);
        host.Press(Key.Backspace);

        Assert.Equal(["一𠮷三四五六", "一三四五六", "一六", "六"], events);
        Assert.Equal("三四五", host.Platform.Clipboard);
    }

    [Fact]
    public void DraggingSelectsAndALongTextSlidesToKeepTheCaretInView()
    {
        host.Type("一二三四");
        var start = field.CanvasBounds.Min + new Vector2(Styles.Input.Padding, 20);
        var character = new Vector2(Styles.Input.Text.Size, 0);
        // A Chinese character is as wide as the text size, so dragging from one width to three
        // selects 二三, which the typing then replaces. The limit of 6 has to be raised first.
        host.Drag(start + character, start + 3 * character);
        field.MaxLength = 100;
        host.Type(new string('长', 50));

        Assert.Equal($"一{new string('长', 50)}四", field.Text);
        Assert.True(field.CanvasBounds.Contains(CandidatePlace()));
    }

    [Fact]
    public void APasswordIsNeitherShownNorCopied()
    {
        field.IsPassword = true;
        host.Type("密a𠮷");
        host.Press(Key.SelectAll);
        host.Press(Key.Copy);

        // Three dots for four UTF-16 units: 𠮷 counts as one character here too.
        Assert.Equal(["•••"], host.VisibleTexts());
        Assert.Empty(host.Platform.Clipboard);
    }

    [Fact]
    public void ADisabledFieldLetsTouchesThrough()
    {
        field.Enabled = false;
        field.Focus();
        host.Press(Canvas.Centre);

        Assert.Equal(["ended", "behind"], events);
    }

    [Fact]
    public void AKeyGoesDownForOneFrameHoweverLongItIsHeld()
    {
        var presses = 0;
        // The count is never below zero, so this wait never ends and looks at the key in every
        // frame.
        host.Stage.Root.After(Wait.Until(() => (presses += Keyboard.WentDown(Key.F11) ? 1 : 0) < 0), () => { });

        host.Press(Key.F11);
        Keyboard.Press(Key.F11, repeat: true);
        host.Step(3);

        Assert.Equal(1, presses);
    }

    [Fact]
    public void ALongTextShrinksToFitOnceTheTypingEnds()
    {
        var name = host.Stage.Root.Add(Kit.Field("", maxLength: 12, width: 296).At(0, 300));
        var shown = name.Descendants<Label>().Single();
        host.Press(name);
        host.Type("星河入梦的远方旅人阿满们");
        // The result is not needed; the call brings the label up to date before its size is read.
        host.VisibleTexts();
        Assert.Equal(Styles.Body.Size, shown.Style.Size);

        host.Press(Key.Enter);
        host.VisibleTexts();
        Assert.InRange(shown.Style.Size, Styles.Body.SmallestSize ?? 0, Styles.Body.Size - 1);
        Assert.InRange(shown.CanvasBounds.Max.X, name.CanvasBounds.Min.X, name.CanvasBounds.Max.X);
    }

    /// <summary>
    /// Where the input method would put its candidates, once the latest edit has been laid out and
    /// a frame has passed. Fails the test if text input is off.
    /// </summary>
    private Vector2 CandidatePlace()
    {
        host.VisibleTexts();
        host.Step();
        return Assert.NotNull(host.Platform.TextInputArea).Centre;
    }
}
