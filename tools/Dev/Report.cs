using System.Text.Encodings.Web;
using System.Text.Json;

namespace SixRealms.Dev;

/// <summary>The line of JSON with which a measuring tool ends.</summary>
public static class Report
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Line(object figures) => JsonSerializer.Serialize(figures, Readable);

    public static void Print(object figures) => Console.WriteLine(Line(figures));
}
