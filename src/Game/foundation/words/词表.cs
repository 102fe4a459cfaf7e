using System.Reflection;

namespace SixRealms.Game;

/// <summary>Lists the words of a vocabulary class, so that adding a word is one line.</summary>
internal static class 词表
{
    public static IReadOnlyList<string> 常量(Type 词类) =>
        [.. 词类.GetFields(BindingFlags.Public | BindingFlags.Static).Where(字段 => 字段.IsLiteral).Select(字段 => 字段.GetValue(null)).OfType<string>()];
}
