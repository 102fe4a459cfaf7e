using System.Text;
using System.Text.RegularExpressions;

namespace SixRealms.Game;

/// <summary>Which typed names may become the name of a file or folder.</summary>
public static partial class 文件命名
{
    // Leaves room for extensions within the 255 bytes that file systems allow.
    private const int 字节上限 = 120;

    /// <summary>It is one ordinary path segment on Linux, Windows and macOS alike.</summary>
    public static bool 安全(string 名字) =>
        名字.Length > 0 && Encoding.UTF8.GetByteCount(名字) <= 字节上限
        && !名字.EnumerateRunes().Contains(Rune.ReplacementChar) && !禁用形式().IsMatch(名字);

    [GeneratedRegex("""[<>:"/\\|?*\p{Cc}]|^\.|[. ]$|^(CON|PRN|AUX|NUL|CONIN\$|CONOUT\$|(COM|LPT)[0-9¹²³]) *(\.|$)""", RegexOptions.IgnoreCase)]
    private static partial Regex 禁用形式();
}
