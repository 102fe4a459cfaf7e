/*
 * Builds the shared looks from Palette's colours: box styles first, then the button, text and
 * field styles made from them. Static fields are set from top to bottom, so a style has to stand
 * below those it copies; Input above Well, for instance, would read a field not yet set. The
 * extension methods return changed copies, so a caller can adjust a style without altering the
 * shared one.
 */
using static SixRealms.Game.Scene.Palette;

namespace SixRealms.Game.Scene;

/// <summary>The looks of panels, buttons and text.</summary>
public static class Styles
{
    /// <summary>
    /// Far beyond half the height of a control, such as 38 for a button 76 high, to ask for fully
    /// round ends.
    /// </summary>
    private const float Round = 999;

    public static readonly BoxStyle Night = Edged(NightTop, NightBottom, 26);
    public static readonly BoxStyle GoldEdgedNight = Night with { Border = GoldTop };
    public static readonly BoxStyle NightPill = Night with { Radius = Round, ShadowDrop = 0 };
    public static readonly BoxStyle Parchment = Edged(ParchmentTop, ParchmentBottom, 22);
    public static readonly BoxStyle ParchmentPill = Parchment with { Radius = Round, BorderWidth = 4, ShadowDrop = 0 };
    public static readonly BoxStyle Gold = Edged(GoldTop, GoldBottom, Round);

    /// <summary>A hollow in a night panel, for lists, slots and fields.</summary>
    public static readonly BoxStyle Well = new(Color.Hex(0x1c1630, 0.6f), 16);

    /// <summary>The ring around what is selected.</summary>
    public static readonly BoxStyle Selection = new(Color.Clear, 20) { Border = GoldTop, BorderWidth = 6 };

    /// <summary>Dims what is behind a dialog.</summary>
    public static readonly BoxStyle Scrim = new(Color.Hex(0x140f24, 0.62f));

    public static readonly BoxStyle ScrollBar = new(Mist.WithAlpha(0.55f), Round);

    /// <summary>The one main action of a panel.</summary>
    public static readonly ButtonStyle Primary = Pressable(Gold);

    public static readonly ButtonStyle Secondary = Pressable(Edged(Color.Hex(0x7a69ad), Color.Hex(0x524380), Round));
    public static readonly ButtonStyle Danger = Pressable(Edged(Color.Hex(0xf0796a), Color.Hex(0xbf3a42), Round));
    /// <summary>
    /// Only Swell is changed after Pressable has run, so the hovered, pressed and disabled looks
    /// made from Parchment stay as they are.
    /// </summary>
    public static readonly ButtonStyle ParchmentTile = Pressable(Parchment) with { Swell = 0.025f };
    public static readonly ButtonStyle NightTile = Pressable(Night) with { Swell = 0.025f };

    /// <summary>A button whose children are all that shows.</summary>
    public static readonly ButtonStyle Bare = new(null);

    public static readonly TextStyle Body = new(30, Color.White) { SmallestSize = 20 };
    public static readonly TextStyle Small = new(24, Mist) { SmallestSize = 20 };
    /// <summary>
    /// By Kit.LinesTall a line takes 28 × 1.45 = 40.6 units, so three lines need a view 121.8 tall.
    /// </summary>
    public static readonly TextStyle Paragraph = Body with { Size = 28, Wraps = true, Align = Align.TopLeft, LineHeight = 1.45f };
    public static readonly TextStyle Heading = new(44, GoldTop) { Face = FontFace.Serif, SmallestSize = 20 };

    /// <summary>Digits that <c>Tool.数字转换</c> has turned into sprites.</summary>
    public static readonly TextStyle Digits = new(36, Color.White) { SpriteFolder = "数字", LineHeight = 1 };

    public static readonly FieldStyle Input = new(Body.Aligned(Align.Left), Well with { Border = Mist.WithAlpha(0.35f), BorderWidth = 3 })
    {
        // Keeps the border width of the resting look, so that focus changes only the border's
        // colour.
        Focused = Well with { Border = GoldTop, BorderWidth = 3 },
    };

    /// <summary>For text that stands on art.</summary>
    public static TextStyle Outlined(this TextStyle style) => style with { Outline = Ink, OutlineWidth = Math.Max(3, style.Size / 11) };

    /// <summary>For text on parchment or gold.</summary>
    public static TextStyle Inked(this TextStyle style) => style with { Color = Ink };

    /// <summary>
    /// Call this before Outlined, which works out its width from the size at that moment: Heading
    /// at 66 gets an outline of 6, but outlined at 44 and then enlarged it keeps 4. Below 33 the
    /// width stays at 3.
    /// </summary>
    public static TextStyle Sized(this TextStyle style, float size) => style with { Size = size };

    public static TextStyle Aligned(this TextStyle style, Vector2 align) => style with { Align = align };

    public static TextStyle Coloured(this TextStyle style, Color colour) => style with { Color = colour };

    /// <summary>
    /// The shared base of panels and buttons; callers replace single values using with, as the
    /// pills do to drop the shadow.
    /// </summary>
    public static BoxStyle Edged(Color top, Color bottom, float radius) =>
        new(top, radius) { FillBottom = bottom, Border = Ink, BorderWidth = 5, Shadow = Ink.WithAlpha(0.35f), ShadowDrop = 6 };

    /// <summary>
    /// Derives the other three looks from the normal one, so a new button needs just one box style.
    /// Pressed and disabled lose their shadow drop, which makes them look flat.
    /// </summary>
    public static ButtonStyle Pressable(BoxStyle normal) => new(normal)
    {
        Hovered = Shaded(normal, Color.White, 0.18f),
        Pressed = Shaded(normal, Ink, 0.15f) with { ShadowDrop = 0 },
        Disabled = Shaded(normal, Color.Hex(0x77728a), 0.85f) with { ShadowDrop = 0 },
    };

    /// <summary>
    /// Both fills move by the same amount, so a gradient stays a gradient, and a style with no
    /// FillBottom still has none. Border and shadow are left alone.
    /// </summary>
    private static BoxStyle Shaded(BoxStyle style, Color towards, float amount) =>
        style with { Fill = style.Fill.Towards(towards, amount), FillBottom = style.FillBottom?.Towards(towards, amount) };
}
