/*
 * Works out on each read, from unlock state, event marker and saved visits, whether the racing
 * modes hold something unseen.
 */
using Vantorra.Game.Competition.DailyRaces;
using Vantorra.Game.Competition.Tournaments;

namespace Vantorra.Game.UiShell.Menu;

/// <summary>Which racing modes have something that the player has not seen.</summary>
internal static class RacingNews
{
    public static bool IsAnythingNew =>
        IsFreeTicketWaiting || IsNew(GameMode.Challenge) || IsNew(GameMode.Cup) || IsNew(GameMode.Tournament);

    public static bool IsFreeTicketWaiting => TournamentManager.Instance.IsFreeTicketAvailable;

    /// <summary>
    /// A locked mode gives false before the switch is reached, so the exception can only meet an
    /// unlocked mode without a case here.
    /// </summary>
    public static bool IsNew(GameMode mode) => GameModeUnlockData.IsUnlocked(mode) && mode switch
    {
        GameMode.Challenge => EventManager.Instance.ShouldShowNewEventMarker,
        GameMode.Cup => !LocalDataManager.Instance.CupsMenuHasBeenChosenBefore,
        GameMode.Tournament => !LocalDataManager.Instance.TournamentMenuHasBeenChosenBefore,
        _ => throw new ArgumentException($"Unsupported game mode for notification marker: {mode}"),
    };
}
