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
    private readonly Queue<string> damaged;
    private string? lastGoodText;
    private bool unsaved;
    private int framesUntilRetry;

    public Preferences(string folder, SafeFiles files, Log log)
    {
        this.files = files;
        this.log = log;
        path = Path.Combine(folder, FileName);
        backupPath = Path.Combine(folder, BackupName);

        string[] copies = [path, backupPath];
        var everStored = copies.Any(copy => Path.Exists(copy) || Path.Exists(Aside(copy, 1)));
        (var stored, Origin) = Read(path) is { } current ? (current, PreferenceOrigin.Stored)
            : Read(backupPath) is { } previous ? (previous, PreferenceOrigin.Backup)
            : (null, everStored ? PreferenceOrigin.Unreadable : PreferenceOrigin.FirstStart);
        damaged = new(Origin switch { PreferenceOrigin.Backup => [path], PreferenceOrigin.Unreadable => copies, _ => [] });
        values = stored ?? [];
        lastGoodText = stored?.ToJsonString(Format);
    }

    /// <summary>Raised by the first of a run of failed writes.</summary>
    public event Action? BeganToFail;

    public PreferenceOrigin Origin { get; }

    /// <summary>The latest write failed, so there are changes that exist only in memory.</summary>
    public bool IsFailing { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, float value) => Store(key, float.IsFinite(value) ? value : 0);

    public void Set(string key, string value) => Store(key, value);

    /// <summary>Sets several integers in one call, so that no write can fall between them: what a deal spends and what it gains.</summary>
    public void Set(IEnumerable<KeyValuePair<string, int>> changes)
    {
        foreach (var (key, value) in changes)
            Store(key, value);
    }

    /// <summary>Writes the changes, if any. After a failure they stay in memory and are tried again later, or on quitting.</summary>
    public void Flush(bool quitting = false)
    {
        if (!unsaved || (--framesUntilRetry > 0 && !quitting))
            return;
        var text = values.ToJsonString(Format);
        try
        {
            SetDamagedFilesAside();
            if (lastGoodText is not null)
                files.Write(backupPath, lastGoodText);
            files.Write(path, text);
            lastGoodText = text;
            unsaved = IsFailing = false;
        }
        catch (Exception exception) when (SafeFiles.IsDiskFault(exception))
        {
            framesUntilRetry = FramesBetweenRetries;
            log.Write($"The preferences could not be saved: {exception.Message}", LogKind.Warning);
            var began = !IsFailing && !quitting;
            IsFailing = true;
            if (began)
                BeganToFail?.Invoke();
        }
    }

    private static string Aside(string file, int number) => $"{file}.damaged{number}";

    private static JsonObject? Read(string file)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(file), documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || SafeFiles.IsDiskFault(exception))
        {
            return null;
        }
    }

    // A file that could not be read may still hold a whole collection, and one typing error is all that is wrong with it.
    private void SetDamagedFilesAside()
    {
        for (; damaged.TryPeek(out var file); damaged.Dequeue())
        {
            if (File.Exists(file))
                files.Move(file, Enumerable.Range(1, int.MaxValue).Select(number => Aside(file, number)).First(name => !Path.Exists(name)));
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
