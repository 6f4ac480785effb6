using System.IO.Compression;
using System.Text;

namespace Vantorra.Game.Core.Packing;

/// <summary>Packed text: UTF-8, compressed with GZip and written as Base64. Drives and profiles travel in this form.</summary>
public static class StringCompression
{
    public static string Compress<T>(T record) => Compress(JsonHelpers.Serialize(record));

    public static string Compress(string text)
    {
        if (text == "")
            return "";
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <summary>Logs an error and gives null when the unpacked text is not such a record.</summary>
    /// <exception cref="InvalidDataException">It is not packed text, or unpacks to an absurd size.</exception>
    public static T? Decompress<T>(string packed) where T : class => JsonHelpers.DeserializeObject<T>(Decompress(packed));

    /// <exception cref="InvalidDataException">It is not packed text, or unpacks to an absurd size.</exception>
    public static string Decompress(string packed) => PackedText.Unpack(packed, PackedText.LargestUnpacked);
}
