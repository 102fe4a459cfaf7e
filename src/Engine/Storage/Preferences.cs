using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace SixRealms.Engine;

/// <summary>Stored integers, floats and texts by key. All changes of one frame reach the disk as one write.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";
    public const string BackupName = "preferences.previous.json";

    private const int FramesBetweenRetries = 300;

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string path;
    private readonly string backupPath;
    private readonly SafeFiles files;
    private readonly Log log;
    private readonly JsonObject values;
    private string? lastGoodText;
    private bool unsaved;
    private int framesUntilRetry;

    public Preferences(string folder, SafeFiles files, Log log)
    {
        this.files = files;
        this.log = log;
        path = Path.Combine(folder, FileName);
        backupPath = Path.Combine(folder, BackupName);

        (var stored, Origin) = Read(path) is { } current ? (current, PreferenceOrigin.Stored)
            : Read(backupPath) is { } previous ? (previous, PreferenceOrigin.Backup)
            : (null, Path.Exists(path) || Path.Exists(backupPath) ? PreferenceOrigin.Unreadable : PreferenceOrigin.FirstStart);
        values = stored ?? [];
        lastGoodText = stored?.ToJsonString(Format);
    }

    public PreferenceOrigin Origin { get; }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, float value) => Store(key, float.IsFinite(value) ? value : 0);

    public void Set(string key, string value) => Store(key, value);

    /// <summary>Writes the changes, if any. After a failure they stay in memory and are tried again later, or on quitting.</summary>
    public void Flush(bool quitting = false)
    {
        if (!unsaved || (--framesUntilRetry > 0 && !quitting))
            return;
        var text = values.ToJsonString(Format);
        try
        {
            if (lastGoodText is not null)
                files.Write(backupPath, lastGoodText);
            files.Write(path, text);
            lastGoodText = text;
            unsaved = false;
        }
        catch (Exception exception) when (SafeFiles.IsDiskFault(exception))
        {
            framesUntilRetry = FramesBetweenRetries;
            log.Write($"The preferences could not be saved: {exception.Message}", LogKind.Warning);
        }
    }

    private static JsonObject? Read(string file)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(file), documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (Exception exception) when (exception is JsonException || SafeFiles.IsDiskFault(exception))
        {
            return null;
        }
    }

    private T Get<T>(string key, T fallback) => values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;

    private void Store(string key, JsonNode? value)
    {
        if (JsonNode.DeepEquals(values[key], value))
            return;
        values[key] = value;
        unsaved = true;
        framesUntilRetry = 0;
    }
}
