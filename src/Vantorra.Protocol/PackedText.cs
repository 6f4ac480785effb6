using System.IO.Compression;
using System.Text;

namespace Vantorra.Protocol;

/// <summary>
/// Reads text that is UTF-8, compressed with GZip and written as Base64. A few kilobytes of it can hold gigabytes.
/// </summary>
public static class PackedText
{
    /// <summary>What the game unpacks at most: far more than any drive or profile that it writes.</summary>
    public const int LargestUnpacked = 16 << 20; // bytes

    /// <exception cref="InvalidDataException">It is not packed text, or unpacks to more than so many bytes.</exception>
    public static string Unpack(string packed, int largestUnpacked)
    {
        var bytes = new byte[packed.Length];
        if (!Convert.TryFromBase64String(packed, bytes, out var length))
            throw new InvalidDataException("The packed text is not Base64.");

        using var gzip = new GZipStream(new MemoryStream(bytes, 0, length), CompressionMode.Decompress);
        using var unpacked = new MemoryStream();
        Span<byte> chunk = stackalloc byte[8192];
        while (gzip.Read(chunk) is var read and > 0)
        {
            if (unpacked.Length + read > largestUnpacked)
                throw new InvalidDataException($"The packed text unpacks to more than {largestUnpacked >> 10} kB.");
            unpacked.Write(chunk[..read]);
        }

        return Encoding.UTF8.GetString(unpacked.GetBuffer(), 0, (int)unpacked.Length);
    }
}
