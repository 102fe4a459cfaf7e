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
    private readonly Queue<(string File, string Reason, string? Key)> damaged = [];
    private readonly List<SetAsideFile> setAside = [];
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
        var everStored = copies.Any(copy => FileNode.At(copy) is not null || FileNode.At(Aside(copy, 1)) is not null);
        var current = Read(path, out var why);
        string? whyNot = null;
        var previous = current is null ? Read(backupPath, out whyNot) : null;
        var stored = current ?? previous;
        Origin = current is not null ? PreferenceOrigin.Stored
            : previous is not null ? PreferenceOrigin.Backup
            : everStored ? PreferenceOrigin.Unreadable : PreferenceOrigin.FirstStart;
        if (why is not null)
            SetAside(path, why);
        if (whyNot is not null)
            SetAside(backupPath, whyNot);
        else if (FileNode.At(backupPath) is { IsRegular: false })
            SetAside(backupPath, new RefusedFileException(backupPath).Message);
        values = stored ?? [];
        lastGoodText = stored?.ToJsonString(Format);
        // What the copy gave back is written back at once, so that the next start finds the file again and says nothing.
        unsaved = Origin == PreferenceOrigin.Backup;
    }

    /// <summary>Raised by the first of a run of failed writes.</summary>
    public event Action? BeganToFail;

    public PreferenceOrigin Origin { get; }

    /// <summary>Raised when a saved file has been set aside, after the start: once a value of the wrong type was asked for.</summary>
    public event Action<SetAsideFile>? FileSetAside;

    /// <summary>The files set aside so far, in order.</summary>
    public IReadOnlyList<SetAsideFile> SetAsideFiles => setAside;

    /// <summary>The latest write failed, so there are changes that exist only in memory.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>A stored file was damaged or gone, or held a value of the wrong type: something may have been lost.</summary>
    public bool WasDamaged => Origin is PreferenceOrigin.Backup or PreferenceOrigin.Unreadable || setAside.Count > 0 || damaged.Count > 0;

    /// <summary>Every text that is stored, under whatever key.</summary>
    public IEnumerable<string> Texts =>
        values.Select(entry => entry.Value).OfType<JsonValue>().Where(value => value.GetValueKind() == JsonValueKind.String).Select(value => value.GetValue<string>());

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

    /// <summary>None, with the reason, when the file is there but cannot be used; none without one when nothing is there.</summary>
    private JsonObject? Read(string file, out string? whyNot)
    {
        whyNot = null;
        try
        {
            if (files.Read(file) is not { } bytes)
                return null;
            // The game stores numbers and texts, and nothing else.
            if (JsonNode.Parse(bytes, documentOptions: new() { AllowDuplicateProperties = false }) is JsonObject read
                && read.All(entry => entry.Value?.GetValueKind() is JsonValueKind.Number or JsonValueKind.String))
                return read;
            whyNot = "it holds something other than named numbers and texts";
        }
        catch (RefusedFileException exception)
        {
            whyNot = exception.Message;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || SafeFiles.IsDiskFault(exception))
        {
            whyNot = exception.Message;
        }
        return null;
    }

    // A file that could not be read may still hold a whole collection, and one typing error is all that is wrong with it.
    private void SetDamagedFilesAside()
    {
        for (; damaged.TryPeek(out var file); damaged.Dequeue())
            MoveAside(file.File, file.Reason, file.Key);
    }

    /// <summary>Renames the file now, or before the next write if the disk refuses.</summary>
    private void SetAside(string file, string reason, string? key = null)
    {
        try
        {
            MoveAside(file, reason, key);
        }
        catch (Exception exception) when (SafeFiles.IsDiskFault(exception))
        {
            damaged.Enqueue((file, reason, key));
        }
    }

    private void MoveAside(string file, string reason, string? key)
    {
        if (FileNode.At(file) is null)
            return;
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => Aside(file, number)).First(name => FileNode.At(name) is null);
        files.Move(file, aside);
        var entry = new SetAsideFile(file, aside, reason, key);
        setAside.Add(entry);
        log.Write(entry.Note, LogKind.Warning);
        FileSetAside?.Invoke(entry);
    }

    /// <summary>
    /// A stored value of another type than the one asked for is not taken for the default: the file is set aside before the next
    /// write, as a damaged one is, and the value of the previous copy takes its place where that one is of the right type.
    /// </summary>
    private T Get<T>(string key, T fallback)
    {
        if (values[key] is not JsonValue stored)
            return fallback;
        if (stored.TryGetValue<T>(out var value))
            return value;
        if (stored.GetValueKind() == KindOf<T>() && typeof(T) != typeof(int))
            return fallback;
        var previous = Read(backupPath, out _)?[key];
        values[key] = previous is JsonValue again && again.TryGetValue<T>(out _) ? previous.DeepClone() : null;
        if (values[key] is null)
            values.Remove(key);
        unsaved = true;
        framesUntilRetry = 0;
        var source = Origin switch { PreferenceOrigin.Stored => path, PreferenceOrigin.Backup => backupPath, _ => null };
        if (source is not null && !damaged.Any(entry => entry.File == source) && !setAside.Any(entry => entry.File == source))
            damaged.Enqueue((source, $"the value of {key} is not a {KindOf<T>().ToString().ToLowerInvariant()}", key));
        // The file that holds the wrong value is not a good copy of anything.
        lastGoodText = null;
        return Get(key, fallback);
    }

    private static JsonValueKind KindOf<T>() => typeof(T) == typeof(string) ? JsonValueKind.String : JsonValueKind.Number;

    private void Store(string key, JsonNode? value)
    {
        if (JsonNode.DeepEquals(values[key], value))
            return;
        values[key] = value;
        unsaved = true;
        framesUntilRetry = 0;
    }
}
