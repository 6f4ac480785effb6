namespace Vantorra.Game.Core.Saving;

/// <summary>
/// Typed values as texts in one dictionary, which is written whole to "data.dat". A value that is absent or does not
/// parse reads as its default.
/// </summary>
public sealed class SaveStore
{
    public const string FileName = "data.dat";

    private readonly SafeFile file = new(FileName);
    private readonly OrderedDictionary<string, string?> data;
    private bool hasChanges;
    private bool mustForgetLastCopy;
    private bool isFillingIn;

    public SaveStore() => data = file.Read(SaveFileFormat.Read) ?? [];

    public string FullPath => file.FullPath;

    /// <summary>Where the copies that could not be read at the start are kept.</summary>
    public IReadOnlyList<string> DamagedCopies => file.DamagedCopies;

    /// <summary>Whether the latest save could not be read at the start, and the one before it was.</summary>
    public bool IsFromLastGoodCopy => file.IsFromLastGoodCopy;

    /// <summary>Why the last save did not reach the disk, or null if it did.</summary>
    public string? SaveError { get; private set; }

    /// <summary>Raised when saving begins to fail, and when it works again.</summary>
    public Signal OnSaveErrorChanged { get; } = new();

    public string? GetText(string key) => data.GetValueOrDefault(key);

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public bool GetBool(string key, bool defaultValue = false) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);

    public DateTime GetTime(string key, DateTime defaultValue = default) => ParseTime(GetText(key)) ?? defaultValue;

    public int[] GetInts(string key) => GetArray<int>(key);

    public DateTime[] GetTimes(string key) => [.. GetArray<string>(key).Select(ParseTime).OfType<DateTime>()];

    /// <param name="save">False leaves the change in memory until anything else is saved.</param>
    public void Set(string key, string? value, bool save = true)
    {
        if (isFillingIn && data.ContainsKey(key))
            return;
        hasChanges |= !data.TryGetValue(key, out var old) || old != value;
        data[key] = value;
        if (save)
            Save();
    }

    public void Set(string key, int value, bool save = true) => Set(key, value.ToString(), save);

    public void Set(string key, bool value, bool save = true) => Set(key, value.ToString(), save);

    public void Set(string key, float value, bool save = true) => Set(key, value.ToString("G7"), save);

    public void Set(string key, DateTime value) => Set(key, value.Ticks.ToString());

    public void Set(string key, int[] values) => Set(key, JsonHelpers.Serialize(new ArrayHelper<int>(values)));

    public void Set(string key, DateTime[] values) =>
        Set(key, JsonHelpers.Serialize(new ArrayHelper<string>([.. values.Select(time => time.Ticks.ToString())])));

    /// <summary>Runs setters that store only the keys that are not stored yet, then saves.</summary>
    public void FillIn(Action setters)
    {
        isFillingIn = true;
        try
        {
            setters();
        }
        finally
        {
            isFillingIn = false;
        }
        Save();
    }

    /// <summary>Writes the file if anything has changed. A failure is told, not thrown: the game plays on.</summary>
    public void Save()
    {
        if (!hasChanges)
            return;
        try
        {
            file.Write(SaveFileFormat.Write(data));
            if (mustForgetLastCopy)
                file.DeleteLastGoodCopy();
            (hasChanges, mustForgetLastCopy) = (false, false);
            Report(null);
        }
        catch (Exception exception) when (SafeFile.IsDiskError(exception))
        {
            Report(exception.Message);
        }
    }

    /// <summary>Forgets everything, the last good copy too, even if that has to wait for the disk.</summary>
    public void Clear()
    {
        data.Clear();
        (hasChanges, mustForgetLastCopy) = (true, true);
        Save();
    }

    private static DateTime? ParseTime(string? text) =>
        long.TryParse(text, out var ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks) : null;

    private T Get<T>(string key, T defaultValue) where T : struct, IParsable<T> =>
        !data.TryGetValue(key, out var text) ? defaultValue
        : text is null ? default
        : T.TryParse(text, null, out var value) ? value
        : defaultValue;

    private T[] GetArray<T>(string key) =>
        GetText(key) is { } json && JsonHelpers.TryDeserialize<ArrayHelper<T>>(json, out var stored, out _) ? stored.array ?? [] : [];

    private void Report(string? error)
    {
        var hasTurned = (error is null) != (SaveError is null);
        SaveError = error;
        if (!hasTurned)
            return;
        Log.Warning(error is null ? "Saving works again." : $"Progress cannot be saved to {file.FullPath}: {error}");
        OnSaveErrorChanged.Raise();
    }

    private sealed record ArrayHelper<T>(T[]? array);
}
