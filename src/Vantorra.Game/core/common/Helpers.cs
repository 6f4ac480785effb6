/*
 * Gathers stateless helpers for platform checks, the store page, car lookup from colliders,
 * randomness and text formatting. The platform is asked of the current world's host at each call,
 * so a world must exist first. Both car tests go through GetCar, and number parsing and formatting
 * use the invariant culture, so a device's decimal comma changes nothing.
 */
using System.Globalization;

namespace Vantorra.Game.Core.Common;

/// <summary>Small rules on which the whole game must agree.</summary>
public static class Helpers
{
    public static Platform GetPlatform() => World.Current.Host.Platform;

    public static string GetPlatformString() => GetPlatform().ToString();

    public static bool IsAndroid() => GetPlatform() == Platform.Android;

    /// <summary>
    /// The version text must read as one plain number: "1.2" parses, while "1.2.3" throws a
    /// FormatException.
    /// </summary>
    public static float GetGameVersion() => float.Parse(VersionText.Version, CultureInfo.InvariantCulture);

    public static void OpenMarket() => Links.Open(Links.Current.StorePage);

    /// <summary>Only the collider of a car's hinged frame leads to it, so that a trigger meets each car once.</summary>
    public static CarController? GetCar(Collider collider) =>
        collider.Object.GetInParents<HingeJoint>()?.ConnectedBody.OrNull()?.Get<CarController>();

    public static bool IsAnyCar(Collider? collider) => collider.Exists() && GetCar(collider) is not null;

    public static bool IsPlayerCar(Collider? collider) => collider.Exists() && GetCar(collider) is { IsPlayer: true };

    public static bool RandomBool() => Rng.Value < 0.5f;

    public static Vector3 RandomUnitVector() =>
        new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized;

    /// <summary>The elements in a shuffled order.</summary>
    public static List<T> Randomize<T>(this IEnumerable<T> source) => [.. source.OrderBy(_ => Rng.Range(0, int.MaxValue))];

    /// <summary>
    /// With two decimals 7.256 becomes "7.26"; zero or a negative amount leaves the format "0.",
    /// which prints no decimal point.
    /// </summary>
    public static string FormatRaceTime(float time, int decimalAmount) =>
        time.ToString("0." + new string('0', Math.Max(0, decimalAmount)), CultureInfo.InvariantCulture);

    public static string GetColoredRichTextString(string text, Color color) =>
        $"<color=#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}>{text}</color>";

    /// <summary>
    /// Clamping first keeps each channel at two hex digits: 1.2 becomes 255, written FF.
    /// </summary>
    private static int ToByte(float channel) => Scalar.RoundToInt(Scalar.Clamp01(channel) * byte.MaxValue);
}
