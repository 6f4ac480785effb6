namespace Vantorra.Game.Core.Common;

/// <summary>Countdown texts and the filling-in of texts with a blank in square brackets.</summary>
public static class ExtensionMehtods
{
    /// <summary>Such as "1d 2h 3m 4s", leaving out the smallest units when fewer than four parts are asked for.</summary>
    public static string GetTimeRemaingString(this TimeSpan span, int numberOfSignificantParts)
    {
        if (span <= TimeSpan.Zero)
            return "0m 0s";

        var hasDays = span.Days > 0;
        var hasHours = hasDays || span.Hours > 0;
        List<string> parts = [];
        if (hasDays)
            parts.Add($"{span.Days}d");
        if (hasHours)
            parts.Add($"{span.Hours}h");
        if (!hasDays || numberOfSignificantParts > 2)
            parts.Add($"{span.Minutes}m");
        if (!hasHours || numberOfSignificantParts > parts.Count && numberOfSignificantParts > 2)
            parts.Add($"{span.Seconds}s");
        return string.Join(' ', parts);
    }

    /// <summary>The two largest units, or the seconds alone in the last minute.</summary>
    public static string GetTimeRemaingString(this TimeSpan span) => span switch
    {
        { Days: > 0 } => $"{span.Days}d {span.Hours}h",
        { Hours: > 0 } => $"{span.Hours}h {span.Minutes}m",
        { Minutes: > 0 } => $"{span.Minutes}m {span.Seconds}s",
        _ => $"{span.Seconds}s",
    };

    /// <summary>Turns "Get [n] coins" into "Get 5 coins".</summary>
    public static string ReplaceSquareBracketsWith(this string text, string with)
    {
        var (open, close) = (text.IndexOf('['), text.IndexOf(']'));
        return open < 0 || close < open ? text : text.Replace(text[open..(close + 1)], with, StringComparison.Ordinal);
    }
}
