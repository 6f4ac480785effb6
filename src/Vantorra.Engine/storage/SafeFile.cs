namespace Vantorra.Engine.Storage;

/// <summary>
/// A file in the data folder that is never lost: it is written beside its place and moved there, the version before it
/// is kept, and one that cannot be read is set aside instead of being overwritten.
/// </summary>
public sealed class SafeFile(string relativePath)
{
    private const long LargestFile = 32 << 20; // bytes

    private bool isBlocked;

    public string FullPath { get; } = Path.Combine(World.Current.Host.DataFolder, relativePath);

    /// <summary>Other users of the machine may not read it.</summary>
    public bool IsPrivate { get; init; }

    private string LastGoodPath => FullPath + ".bak";

    /// <summary>Whether an exception means that the disk refused, rather than that the program is wrong.</summary>
    public static bool IsDiskError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Reads the file, or failing that its last good copy; null if there is neither. <paramref name="parse"/> throws
    /// <see cref="InvalidDataException"/> for damaged content.
    /// </summary>
    public T? Read<T>(Func<byte[], T> parse) where T : class => TryRead(FullPath, parse) ?? TryRead(LastGoodPath, parse);

    /// <summary>Throws what <see cref="IsDiskError"/> accepts, and then leaves the old file as it was.</summary>
    public void Write(ReadOnlySpan<byte> content)
    {
        if (isBlocked)
            throw new IOException($"{FullPath} could be neither read nor set aside, so it is left untouched.");

        Directory.CreateDirectory(Path.GetDirectoryName(FullPath)!);
        var draft = FullPath + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            if (IsPrivate && !OperatingSystem.IsWindows())
                File.SetUnixFileMode(stream.SafeFileHandle, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(FullPath))
            File.Replace(draft, FullPath, LastGoodPath);
        else
            File.Move(draft, FullPath);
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
            Log.Error($"{path} cannot be read. {exception.Message} {SetAside(path)}");
            return null;
        }
    }

    private string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{FullPath}.damaged-{n}").First(p => !File.Exists(p));
        try
        {
            File.Move(path, aside);
            return $"It is kept as {Path.GetFileName(aside)}.";
        }
        catch (Exception exception) when (IsDiskError(exception))
        {
            isBlocked = true;
            return "It could not be set aside either.";
        }
    }
}
