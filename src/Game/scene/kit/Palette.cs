/*
 * Names the colours that Styles mixes into looks and that layouts use directly, and looks up three
 * colours for a faction. The values are fixed, so a change here reaches each look derived from
 * them.
 */
namespace SixRealms.Game.Scene;

/// <summary>The colours of every screen: a bright storybook world under dark, calm panels.</summary>
public static class Palette
{
    /// <summary>
    /// Besides dark text, this is the border, shadow and outline in Styles, and what pressed
    /// buttons are shaded towards.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2b1d33);
    public static readonly Color NightTop = Color.Hex(0x463a66);
    public static readonly Color NightBottom = Color.Hex(0x2b2344);
    public static readonly Color ParchmentTop = Color.Hex(0xfff6df);
    public static readonly Color ParchmentBottom = Color.Hex(0xecd6a8);
    public static readonly Color GoldTop = Color.Hex(0xffe58a);
    public static readonly Color GoldBottom = Color.Hex(0xf0a132);

    /// <summary>Text that matters less, on a night panel.</summary>
    public static readonly Color Mist = Color.Hex(0xcfc6ea);

    /// <summary>Text that matters less, on parchment.</summary>
    public static readonly Color Sepia = Color.Hex(0x7a5a3c);

    public static readonly Color Mana = Color.Hex(0xaee2ff);
    public static readonly Color Good = Color.Hex(0x5cc270);
    public static readonly Color Bad = Color.Hex(0xe8574d);

    /// <summary>
    /// Read by index from 0 to 3. The first and third equal Bad and Good but are written out, so
    /// changing those leaves the seats alone.
    /// </summary>
    public static readonly IReadOnlyList<Color> Seats = [Color.Hex(0xe8574d), Color.Hex(0x4d9be8), Color.Hex(0x5cc270), Color.Hex(0xf2b93b)];

    /// <summary>
    /// The name must match exactly; any other string, or null, gets the pink set. Light need not be
    /// a paler Main: 乱流 pairs violet with turquoise.
    /// </summary>
    public static (Color Main, Color Shade, Color Light) Faction(string faction) => faction switch
    {
        "尘寰" => (Color.Hex(0xd9a35b), Color.Hex(0x9a6531), Color.Hex(0xffe6b8)),
        "秘法" => (Color.Hex(0x6f8cf5), Color.Hex(0x4148a8), Color.Hex(0xcfe0ff)),
        "灾祸" => (Color.Hex(0xe0564a), Color.Hex(0x8e2338), Color.Hex(0xffc59e)),
        "灵愈" => (Color.Hex(0x6cc46a), Color.Hex(0x2f7d55), Color.Hex(0xe0f7b5)),
        "律令" => (Color.Hex(0xf2d269), Color.Hex(0xb9892c), Color.Hex(0xfffbe6)),
        "乱流" => (Color.Hex(0xb468e0), Color.Hex(0x62309a), Color.Hex(0x8ff0e4)),
        _ => (Color.Hex(0xff8fb8), Color.Hex(0xb8507e), Color.Hex(0xffe0ec)),
    };
}
