using System.Globalization;
using System.Text;

namespace Vantorra.Server.Accounts;

/// <summary>Names that other players see. Control, format and direction characters would garble or disguise them.</summary>
internal static class Names
{
    /// <summary>The name without such characters, broken surrogates or unassigned ones, and without spaces around it.</summary>
    public static string Cleaned(string name)
    {
        var kept = new StringBuilder(name.Length);
        foreach (var rune in name.EnumerateRunes())
        {
            if (rune != Rune.ReplacementChar && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control
                or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned))
                kept.Append(rune.ToString());
        }

        return kept.ToString().Trim();
    }
}
