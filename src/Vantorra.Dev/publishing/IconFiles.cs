using System.Buffers.Binary;
using System.Text;

namespace Vantorra.Dev.Publishing;

/// <summary>
/// The game's drawn icon as the files that the systems take: an .icns for a macOS application and an .ico for a Windows
/// program. Both are a set of PNG pictures, one for each size that the system may show.
/// </summary>
internal static class IconFiles
{
    public const string MacName = "Vantorra.icns", WindowsName = "Vantorra.ico";

    // Each picture of an .icns is known by a type; those for a double-density screen come twice as large.
    private static readonly (string Type, int Size)[] MacPictures =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128),
        ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>Where the sources keep them, for the program's build to take in.</summary>
    public static string FolderIn(string sources) => Path.Combine(sources, "src", "Vantorra.Desktop", "icon");

    /// <summary>The files, by name, as they are written.</summary>
    public static Dictionary<string, byte[]> Make()
    {
        var sizes = MacPictures.Select(picture => picture.Size).Concat(WindowsSizes).Distinct().ToList();
        var pictures = sizes.ToDictionary(size => size, size => PictureFiles.Encode(GameIcon.Picture.PaintedAt(size)));
        return new()
        {
            [MacName] = Icns([.. MacPictures.Select(picture => (picture.Type, pictures[picture.Size]))]),
            [WindowsName] = Ico([.. WindowsSizes.Select(size => (size, pictures[size]))]),
        };
    }

    /// <summary>Whether two icon files hold the same pictures, but for the last bits of rounding.</summary>
    /// <exception cref="InvalidDataException">A file is damaged.</exception>
    public static bool LookAlike(byte[] file, byte[] other, double mostDifference)
    {
        var (pictures, others) = (PicturesIn(file), PicturesIn(other));
        return pictures.Count == others.Count && pictures.Zip(others).All(pair =>
        {
            var (a, b) = (PictureFiles.Decode(pair.First), PictureFiles.Decode(pair.Second));
            return a.Length == b.Length && a.Length > 0
                && a.Zip(b).Average(channel => Math.Abs(channel.First - channel.Second)) <= mostDifference;
        });
    }

    private static List<byte[]> PicturesIn(byte[] file)
    {
        try
        {
            return file.AsSpan().StartsWith("icns"u8) ? IcnsPictures(file) : IcoPictures(file);
        }
        catch (ArgumentException)
        {
            throw new InvalidDataException("An icon file ends before its pictures do.");
        }
    }

    private static List<byte[]> IcnsPictures(byte[] file)
    {
        var pictures = new List<byte[]>();
        for (var at = 8; at < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            pictures.Add(file.AsSpan(at + 8, length - 8).ToArray());
            at += length;
        }

        return pictures;
    }

    private static List<byte[]> IcoPictures(byte[] file)
    {
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        return [.. Enumerable.Range(0, count).Select(i => file.AsSpan(
            BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(6 + 16 * i + 12)),
            BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(6 + 16 * i + 8))).ToArray())];
    }

    /// <summary>"icns" and the whole length, then each picture: its type, its length with these eight bytes, its PNG.</summary>
    private static byte[] Icns((string Type, byte[] Png)[] pictures)
    {
        var file = new byte[8 + pictures.Sum(picture => 8 + picture.Png.Length)];
        var at = Put(file, 0, "icns", file.Length);
        foreach (var (type, png) in pictures)
        {
            at = Put(file, at, type, 8 + png.Length);
            png.CopyTo(file, at);
            at += png.Length;
        }

        return file;
    }

    /// <summary>A six-byte head, a sixteen-byte entry for each picture, then the pictures. A side of 256 is written 0.</summary>
    private static byte[] Ico((int Size, byte[] Png)[] pictures)
    {
        var headLength = 6 + 16 * pictures.Length;
        var file = new byte[headLength + pictures.Sum(picture => picture.Png.Length)];
        var head = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(head[2..], 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(head[4..], (ushort)pictures.Length);
        var offset = headLength;
        for (var i = 0; i < pictures.Length; i++)
        {
            var (size, png) = pictures[i];
            var entry = head.Slice(6 + 16 * i, 16);
            entry[0] = entry[1] = (byte)(size % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1); // planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits a pixel
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            png.CopyTo(file, offset);
            offset += png.Length;
        }

        return file;
    }

    private static int Put(byte[] file, int at, string type, int length)
    {
        Encoding.ASCII.GetBytes(type, file.AsSpan(at, 4));
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), length);
        return at + 8;
    }
}
