namespace SixRealms.Engine;

/// <summary>The two typefaces of the game, both bold.</summary>
public enum FontFace
{
    Sans,
    Serif,
}
