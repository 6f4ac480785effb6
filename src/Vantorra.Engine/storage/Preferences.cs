using System.Text.Json;

namespace Vantorra.Engine.Storage;

/// <summary>Small whole numbers and texts by key, kept on the device. Every change is written at once.</summary>
public static class Preferences
{
    private static Store Current => World.Current.State<Store>();

    /// <summary>Where the copies that could not be read at the start are kept.</summary>
    public static IReadOnlyList<string> DamagedCopies => Current.File.DamagedCopies;

    /// <summary>Whether the start had to go back to the values before the last change.</summary>
    public static bool IsFromLastGoodCopy => Current.File.IsFromLastGoodCopy;

    public static bool HasKey(string key) => Current.Values.ContainsKey(key);

    public static string GetString(string key, string defaultValue = "") => Current.Values.GetValueOrDefault(key) ?? defaultValue;

    public static int GetInt(string key, int defaultValue = 0) => int.TryParse(GetString(key), out var value) ? value : defaultValue;

    /// <summary>A flag is the number 1 or 0.</summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetString(string key, string value)
    {
        if (Current.Values.GetValueOrDefault(key) == value)
            return;
        Current.Values[key] = value;
        Current.Save();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString());

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void DeleteKey(string key)
    {
        if (Current.Values.Remove(key))
            Current.Save();
    }

    public static void DeleteAll()
    {
        Current.Values.Clear();
        Current.MustForgetLastCopy = true;
        Current.Save();
    }

    private sealed class Store
    {
        public Store() => Values = File.Read(Parse) ?? [];

        public SafeFile File { get; } = new("preferences.json");

        public Dictionary<string, string> Values { get; }

        /// <summary>What was deleted must not survive in the last good copy, even if the disk refuses for a while.</summary>
        public bool MustForgetLastCopy { get; set; }

        public void Save()
        {
            try
            {
                File.Write(JsonSerializer.SerializeToUtf8Bytes(Values));
                if (MustForgetLastCopy)
                    File.DeleteLastGoodCopy();
                MustForgetLastCopy = false;
            }
            catch (Exception exception) when (SafeFile.IsDiskError(exception))
            {
                // The values stay in memory and go out with the next change.
                Log.Warning($"The preferences could not be saved: {exception.Message}");
            }
        }

        private static Dictionary<string, string> Parse(byte[] json)
        {
            try
            {
                return JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? [];
            }
            catch (JsonException exception)
            {
                throw new InvalidDataException(exception.Message, exception);
            }
        }
    }
}
