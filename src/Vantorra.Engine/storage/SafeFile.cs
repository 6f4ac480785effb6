namespace Vantorra.Engine.Storage;

/// <summary>
/// A file in the data folder that is never lost: it is written beside its place and moved there, the version before it
/// is kept, and one that cannot be read is set aside instead of being overwritten.
/// </summary>
public sealed class SafeFile(string relativePath)
{
    private const long LargestFile = 32 << 20; // bytes

    // Copies that could not be read and could not be set aside either. Nothing is written until they are out of the way.
    private readonly List<string> stuck = [];
    private readonly List<string> damagedCopies = [];

    public string FullPath { get; } = Path.Combine(World.Current.Host.DataFolder, relativePath);

    /// <summary>Other users of the machine may not read it.</summary>
    public bool IsPrivate { get; init; }

    /// <summary>Where the copies that the last read could not use are kept.</summary>
    public IReadOnlyList<string> DamagedCopies => damagedCopies;

    /// <summary>
    /// Whether the last read had to go back to the version before the latest, as that could not be read. Once the damaged
    /// latest is set aside, later reads go back to that version too, but say nothing of it until something else is damaged.
    /// </summary>
    public bool IsFromLastGoodCopy { get; private set; }

    private string LastGoodPath => FullPath + ".bak";

    /// <summary>Whether an exception means that the disk refused, rather than that the program is wrong.</summary>
    public static bool IsDiskError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Reads the file, or failing that its last good copy; null if there is neither. <paramref name="parse"/> throws
    /// <see cref="InvalidDataException"/> for damaged content.
    /// </summary>
    public T? Read<T>(Func<byte[], T> parse) where T : class
    {
        damagedCopies.Clear();
        var latest = TryRead(FullPath, parse);
        var lastGood = latest is null ? TryRead(LastGoodPath, parse) : null;
        IsFromLastGoodCopy = lastGood is not null && damagedCopies.Count > 0;
        return latest ?? lastGood;
    }

    /// <summary>Throws what <see cref="IsDiskError"/> accepts, and then leaves the old file as it was.</summary>
    public void Write(ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FullPath)!);
        SetAsideStuckCopies();
        var draft = FullPath + ".tmp";
        using (var stream = CreateDraft(draft))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        // Each step replaces a whole file by another in one move, so some good copy is on the disk at every instant.
        if (File.Exists(FullPath))
            KeepAsLastGoodCopy();
        File.Move(draft, FullPath, overwrite: true);
    }

    /// <summary>For content that is meant to be gone, such as a deleted account's.</summary>
    public void DeleteLastGoodCopy()
    {
        if (File.Exists(LastGoodPath))
            File.Delete(LastGoodPath);
    }

    public void Delete()
    {
        DeleteLastGoodCopy();
        if (File.Exists(FullPath))
            File.Delete(FullPath);
    }

    private FileStream CreateDraft(string path)
    {
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        if (IsPrivate && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(stream.SafeFileHandle, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        return stream;
    }

    private void KeepAsLastGoodCopy()
    {
        var draft = LastGoodPath + ".tmp";
        using (var stream = CreateDraft(draft))
        using (var source = File.OpenRead(FullPath))
        {
            source.CopyTo(stream);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, LastGoodPath, overwrite: true);
    }

    private T? TryRead<T>(string path, Func<byte[], T> parse) where T : class
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return new FileInfo(path).Length <= LargestFile
                ? parse(File.ReadAllBytes(path))
                : throw new InvalidDataException("It is far too large.");
        }
        catch (Exception exception) when (exception is InvalidDataException || IsDiskError(exception))
        {
            var aside = SetAside(path);
            damagedCopies.Add(aside ?? path);
            if (aside is null)
                stuck.Add(path);
            var where = aside is null ? "It could not be set aside either." : $"It is kept as {Path.GetFileName(aside)}.";
            Log.Error($"{path} cannot be read. {exception.Message} {where}");
            return null;
        }
    }

    /// <summary>A damaged copy that the disk would not let go of is tried again before every write.</summary>
    private void SetAsideStuckCopies()
    {
        for (var i = stuck.Count - 1; i >= 0; i--)
        {
            var path = stuck[i];
            if (File.Exists(path))
            {
                var aside = SetAside(path)
                    ?? throw new IOException($"{path} could be neither read nor set aside, so it is left untouched.");
                Log.Info($"{path} is kept as {Path.GetFileName(aside)} now.");
                if (damagedCopies.IndexOf(path) is var shown and >= 0)
                    damagedCopies[shown] = aside;
            }

            stuck.RemoveAt(i);
        }
    }

    /// <returns>Where it went, or null if the disk refused.</returns>
    private string? SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{FullPath}.damaged-{n}").First(p => !File.Exists(p));
        try
        {
            File.Move(path, aside);
            return aside;
        }
        catch (Exception exception) when (IsDiskError(exception))
        {
            return null;
        }
    }
}
