namespace Vantorra.Game.Online.Launching;

/// <summary>A part of the menu that a launch link or a tapped reminder leads to.</summary>
public enum LaunchPlace
{
    DailyTasks,
    Tournament,
    FreeOffer,
}
