namespace Vantorra.Engine.Storage;

/// <summary>Keeps a second running copy of the program out of a data folder. The lock ends with the process, however it ends.</summary>
public static class FolderLock
{
    /// <summary>False only when another copy holds the folder. One that cannot be written to needs no lock.</summary>
    public static bool TryTake(string folder, out IDisposable? held)
    {
        var path = Path.Combine(folder, "running.lock");
        held = null;
        try
        {
            Directory.CreateDirectory(folder);
            var exists = File.Exists(path);
            held = new FileStream(path, FileMode.OpenOrCreate, exists ? FileAccess.Read : FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (Exception exception) when (SafeFile.IsDiskError(exception))
        {
            return exception is UnauthorizedAccessException || !File.Exists(path);
        }
    }
}
