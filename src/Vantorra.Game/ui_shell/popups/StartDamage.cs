namespace Vantorra.Game.UiShell.Popups;

/// <summary>What the start could not read, and what the player is told of it: the popups first, then the notices.</summary>
internal static class StartDamage
{
    public static IEnumerable<Telling> Found()
    {
        var save = LocalDataManager.Instance.Store;
        if (!save.IsFromLastGoodCopy && save.DamagedCopies.Count > 0)
        {
            yield return new Telling(
                $"A new game has begun. Nothing was deleted: the damaged {Kept(save.DamagedCopies)}.",
                "Save damaged",
                "Your progress could not be read");
        }
        else if (StoredSnapshot.SetAsideKey is { } key)
        {
            yield return new Telling(
                $"A new game has begun. Nothing was deleted: the progress that could not be read is kept in {save.FullPath}, "
                + $"under \"{key}\".",
                "Save damaged",
                "Your progress could not be read");
        }

        if (AccountKey.Current.WasUnreadable)
        {
            yield return new Telling(
                "Your progress on this computer is safe, but it is no longer linked to your online account. If you linked "
                + "an e-mail address, open Settings, then Account, then Manage account, and choose Log in to link it again. "
                + $"Nothing was deleted: the damaged {Kept(AccountKey.Current.DamagedCopies)}.",
                "Account link damaged",
                "Your account link could not be read");
        }

        if (save.IsFromLastGoodCopy)
            yield return new Telling("Your last save could not be read, so the one before it is used.");
        if (Preferences.IsFromLastGoodCopy)
            yield return new Telling("Your settings could not be read, so the ones before your last change are used.");
        else if (Preferences.DamagedCopies.Count > 0)
            yield return new Telling($"Your settings could not be read, so they were reset. The damaged {Kept(Preferences.DamagedCopies)}.");
    }

    /// <summary>The server inside the game began anew: what the player had on this computer is safe, what it kept is not.</summary>
    public static Telling ServerData(string copy) => new(
        "The game's own server could not read its data, so it began anew. Your progress is safe, but its leaderboards and "
        + $"races start again. The damaged {Kept([copy])}.");

    /// <summary>Where the copies are, in full, so that a player can find them.</summary>
    public static string Kept(IReadOnlyList<string> copies)
    {
        var names = string.Join(" and ", copies.Select(Path.GetFileName));
        var kept = copies.Count == 1 ? "copy is" : "copies are";
        return $"{kept} kept in {Path.GetDirectoryName(copies[0])} as {names}";
    }
}
