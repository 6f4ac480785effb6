/*
 * Turns numbers and inputs into short text pieces and back. On the way out a float is scaled to a
 * whole number, written as digits and joined with the separator; on the way in the column is
 * split, parsed and divided by the same scale, so both directions must use the same constant.
 * TrackDataPointsCompressed builds its columns from these methods, while Parse and Unpack read
 * JSON, plain or packed.
 */
using System.Globalization;
using System.Text.Json;

namespace Vantorra.Protocol;

/// <summary>
/// The numbers and letters of a packed drive. Drives of other installations are read with these rules, so they cannot change.
/// Whatever reads throws <see cref="InvalidDataException"/> for a text that it cannot use.
/// </summary>
public static class DriveText
{
    /// <summary>
    /// A scale sets the finest step that survives: heights at 100 keep centimetres, so 1.5 m is
    /// written as 150.
    /// </summary>
    public const int TimeScale = 1000;
    public const int HeightScale = 100;
    public const int PathScale = 100_000;
    public const int PitchScale = 10;
    public const int DeathScale = 10_000;

    private const int MostPieces = 100_000; // over an hour of driving
    private const char Separator = '_';
    private const string InputLetters = "abcdefghijklmnopqrstuvwxyzABCDEF";
    /// <summary>
    /// The five bits add up to an index from 0 to 31 into the 32 letters: gas with nitro is 17, the
    /// letter r.
    /// </summary>
    private const int Gas = 16, Brake = 8, FlipForward = 4, FlipBackward = 2, Nitro = 1;

    /// <summary>Scales in single precision, and rounds ties to the even neighbour.</summary>
    public static int CompressFloat(float value, int accuracy) => (int)MathF.Round(accuracy * value, MidpointRounding.ToEven);

    /// <summary>
    /// Zero becomes an empty piece, so the numbers 0, 0, 5 join to "__5"; ParseFloat reads an empty
    /// piece as 0 again.
    /// </summary>
    public static string Stringify(int number) => number == 0 ? "" : number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Null and an empty array both give an empty text, which GetFloatArray reads back as a single
    /// 0.
    /// </summary>
    public static string StringifyFloatArray(float[]? times) =>
        Join((times ?? []).Select(time => Stringify(CompressFloat(time, DeathScale))));

    public static string Join(IEnumerable<string> pieces) => string.Join(Separator, pieces);

    /// <summary>
    /// Separators are counted before splitting, so an overlong column is refused without allocating
    /// its pieces.
    /// </summary>
    public static string[] Split(string? column) => column is not null && column.AsSpan().Count(Separator) < MostPieces
        ? column.Split(Separator)
        : throw new InvalidDataException("A column of the drive is missing or absurdly long.");

    public static float[] GetFloatArray(string? column, int accuracy) =>
        Array.ConvertAll(Split(column), piece => ParseFloat(piece, accuracy));

    public static string GetInput(TrackDataPoint sample) => InputLetters[
        (sample.Gas ? Gas : 0) | (sample.Brake ? Brake : 0) | (sample.FlipF ? FlipForward : 0)
        | (sample.FlipB ? FlipBackward : 0) | (sample.Nitro ? Nitro : 0)].ToString();

    /// <summary>
    /// Only the first letter of the piece counts; an empty piece or an unknown letter gives -1 and
    /// throws.
    /// </summary>
    public static TrackDataPoint WithInput(TrackDataPoint sample, string piece)
    {
        var bits = piece is [var letter, ..] ? InputLetters.IndexOf(letter) : -1;
        bool Has(int bit) => (bits & bit) != 0;
        return bits < 0
            ? throw new InvalidDataException("An input of the drive is not one of its letters.")
            : sample with
            {
                Gas = Has(Gas), Brake = Has(Brake), FlipF = Has(FlipForward), FlipB = Has(FlipBackward), Nitro = Has(Nitro),
            };
    }

    /// <summary>
    /// Null, malformed JSON and the JSON literal null all end in InvalidDataException, so callers
    /// have one type to catch.
    /// </summary>
    public static T Parse<T>(string? json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json ?? "") ?? throw new InvalidDataException($"It holds no {typeof(T).Name}.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    public static T Unpack<T>(string? packed, int largestUnpacked = PackedText.LargestUnpacked) where T : class =>
        Parse<T>(PackedText.Unpack(packed ?? "", largestUnpacked));

    /// <summary>
    /// Accepts digits with an optional leading sign, within the range of int: "-25" at a scale of
    /// 100 gives -0.25.
    /// </summary>
    private static float ParseFloat(string piece, int accuracy) => piece == "" ? 0f
        : int.TryParse(piece, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? (float)number / accuracy
            : throw new InvalidDataException("A number of the drive is not a whole number.");
}
