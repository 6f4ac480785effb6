namespace Vantorra.Game.UiShell.Channels;

/// <summary>The running game's channels.</summary>
public sealed class GameEvents
{
    public static GameEvents Current => World.Current.State<GameEvents>();

    /// <summary>Also raised for the section that is already shown.</summary>
    public GameEvent MainMenuSectionSwitched { get; } = new();

    public GameEvent CoinsChanged { get; } = new();

    public GameEvent GemsChanged { get; } = new();

    public GameEvent RewardedAdAvailabilityChanged { get; } = new();

    /// <summary>The garage has come on or gone off.</summary>
    public GameEvent GarageToggled { get; } = new();

    public GameEvent CarPurchased { get; } = new();
}
