/*
 * Turns the save's ordered texts into bytes and back. Write lays out the header, the library, the
 * root record, both arrays and the end mark, then appends a marker and a checksum of all that came
 * before. Read goes the other way: it verifies the checksum, decodes the stream, checks the root's
 * type and joins keys to values by position. Whatever is wrong with the bytes, the caller gets an
 * InvalidDataException.
 */
using System.Formats.Nrbf;
using System.Security.Cryptography;

namespace Vantorra.Game.Core.Saving;

/// <summary>
/// The bytes of "data.dat": an [MS-NRBF] stream of one record with two string arrays. Readers of that format ignore what
/// follows the stream, so we put a checksum there, without which a flipped bit would pass for progress. The game has
/// written it from its first save on.
/// </summary>
public static class SaveFileFormat
{
    /// <summary>
    /// Write stores this and Read demands it, so changing it would make existing saves unreadable.
    /// </summary>
    private const string ClassName = "LocalDataManager+SerializableData";
    private const string LibraryName = "Vantorra, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string KeysMember = "Keys";
    private const string ValuesMember = "Values";
    /// <summary>
    /// Ids must be unique within the stream. With 3 entries the keys take 5 to 7 and the values
    /// start at 8.
    /// </summary>
    private const int RootId = 1, LibraryId = 2, KeysId = 3, ValuesId = 4, FirstStringId = 5;
    private const byte StringArrayType = 6;
    /// <summary>
    /// Tested against the array's declared length before its items are fetched.
    /// </summary>
    private const int MostEntries = 100_000;
    private const int ChecksumLength = 8;

    private static ReadOnlySpan<byte> ChecksumMark => "VSUM"u8;

    public static byte[] Write(OrderedDictionary<string, string?> data)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Record(SerializationRecordType.SerializedStreamHeader, RootId, -1, 1, 0);
        writer.Record(SerializationRecordType.BinaryLibrary, LibraryId).Write(LibraryName);
        writer.Record(SerializationRecordType.ClassWithMembersAndTypes, RootId).Write(ClassName);
        // The member count, followed by both names, a type byte for each and the library's id. The
        // format fixes this order.
        writer.Write(2);
        writer.Write(KeysMember);
        writer.Write(ValuesMember);
        writer.Write([StringArrayType, StringArrayType]);
        writer.Write(LibraryId);
        // The root only points to its arrays, which follow it under these ids.
        writer.Record(SerializationRecordType.MemberReference, KeysId);
        writer.Record(SerializationRecordType.MemberReference, ValuesId);
        WriteStrings(writer, KeysId, [.. data.Keys], FirstStringId);
        // Null values use up no id, so there may be fewer ids than entries, but none is used
        // twice.
        WriteStrings(writer, ValuesId, [.. data.Values], FirstStringId + data.Count);
        writer.Record(SerializationRecordType.MessageEnd);

        // Taken before the marker is written, so it covers the stream alone, just as
        // VerifyChecksum computes it.
        var checksum = Checksum(stream.ToArray());
        writer.Write(ChecksumMark);
        writer.Write(checksum);
        return stream.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole save.</exception>
    public static OrderedDictionary<string, string?> Read(byte[] bytes)
    {
        // Stands first so that damaged bytes are refused before the decoder sees them.
        VerifyChecksum(bytes);
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            if (root.TypeName.FullName != ClassName)
                throw new InvalidDataException($"It holds a {root.TypeName.FullName}, not a saved game.");

            var (keys, values) = (ReadStrings(root, KeysMember), ReadStrings(root, ValuesMember));
            // A null or repeated key, or fewer values than keys, throws here and is turned into
            // InvalidDataException below.
            return new OrderedDictionary<string, string?>(keys.Select((key, i) => KeyValuePair.Create(key!, values[i])));
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // Hostile bytes make the decoder throw nearly anything.
            throw new InvalidDataException($"It is not a saved game ({exception.Message})", exception);
        }
    }

    /// <summary>
    /// An absent array reads as empty. One that is too long, or holds something other than texts,
    /// falls through to the error.
    /// </summary>
    private static string?[] ReadStrings(ClassRecord root, string member) => root.GetArrayRecord(member) switch
    {
        null => [],
        SZArrayRecord<string> { Length: <= MostEntries } array => array.GetArray(),
        _ => throw new InvalidDataException($"Its {member} are not a list of texts."),
    };

    private static void WriteStrings(BinaryWriter writer, int arrayId, string?[] items, int nextId)
    {
        // The length counts the nulls too, although a run of them is written as a single record.
        writer.Record(SerializationRecordType.ArraySingleString, arrayId, items.Length);
        for (var i = 0; i < items.Length;)
        {
            // Counts the nulls from here on, to pick the shortest record. For "a", three nulls and
            // "b" it writes a text, one record for 3 nulls and a text, while i goes 0, 1, 4, 5. A
            // run of 300 does not fit a byte and takes the record with a full integer.
            var nulls = items.Skip(i).TakeWhile(item => item is null).Count();
            if (nulls == 0)
                writer.Record(SerializationRecordType.BinaryObjectString, nextId++).Write(items[i]!);
            else if (nulls == 1)
                writer.Record(SerializationRecordType.ObjectNull);
            else if (nulls <= byte.MaxValue)
                writer.Record(SerializationRecordType.ObjectNullMultiple256).Write((byte)nulls);
            else
                writer.Record(SerializationRecordType.ObjectNullMultiple, nulls);
            i += Math.Max(1, nulls);
        }
    }

    /// <summary>
    /// Writes the type as one byte and each number as four, then returns the writer so that a text
    /// or a single byte can follow in the same statement.
    /// </summary>
    private static BinaryWriter Record(this BinaryWriter writer, SerializationRecordType type, params ReadOnlySpan<int> numbers)
    {
        writer.Write((byte)type);
        foreach (var number in numbers)
            writer.Write(number);
        return writer;
    }

    private static byte[] Checksum(ReadOnlySpan<byte> stream) => SHA256.HashData(stream)[..ChecksumLength];

    /// <summary>Every save that the game has written ends in its checksum, so one without it is damaged too.</summary>
    private static void VerifyChecksum(ReadOnlySpan<byte> bytes)
    {
        // The tail is 4 bytes of marker and 8 of checksum, so a file of 500 bytes has a stream of
        // 488. The length is tested first, because slicing at a negative position would throw
        // another kind of exception.
        var streamLength = bytes.Length - ChecksumMark.Length - ChecksumLength;
        if (streamLength <= 0 || !bytes[streamLength..].StartsWith(ChecksumMark))
            throw new InvalidDataException("Its checksum is missing.");
        if (!bytes.EndsWith(Checksum(bytes[..streamLength])))
            throw new InvalidDataException("Its checksum does not match.");
    }
}
