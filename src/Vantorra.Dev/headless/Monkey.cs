/*
 * Drives the game with random input drawn from a seeded source, so a run can be repeated. Act
 * makes one random move, mostly a click on a reachable control, and ReturnToMap keeps trying
 * likely ways out until the map's controls can be clicked. Both send their input through the
 * player's current simulation, so they go on working after a relaunch.
 */
namespace Vantorra.Dev.Headless;

/// <summary>Clicks, drags and types at random on whatever is on the screen.</summary>
public sealed class Monkey(Player player, int seed)
{
    private const int TriesToGetBack = 400;

    private static readonly Key[] Keys =
    [
        Key.Escape, Key.Escape, Key.Enter, Key.Space, Key.Left, Key.Right, Key.W, Key.S, Key.R, Key.P, Key.Tab, Key.Backspace,
        Key.G,
    ];

    /// <summary>What a player who wants the map would try, the likeliest first.</summary>
    private static readonly string[] WaysOut =
        ["Levels", "Menu", "Main menu", "Map", "Yes", "Leave", "Quit", "Close", "Back", "Continue"];

    private readonly RandomSource dice = new(seed);

    /// <summary>The names of the controls that it has clicked, in order.</summary>
    public List<string> Clicked { get; } = [];

    private Simulation Game => player.Game;

    private bool IsOnMap => player.CanClick("Map") && player.CanClick("Levels");

    public void Act()
    {
        Game.World.MakeCurrent();
        var anywhere = Canvas.Screen.PointAt(new Vector2(dice.Value, dice.Value));
        // A new roll picks the move: 70% click a control, 6% click anywhere, 6% drag, 13% tap a
        // key and 5% only wait.
        switch (dice.Value)
        {
            case < 0.7f:
                ClickSomething();
                break;
            case < 0.76f:
                Game.ClickAt(anywhere);
                break;
            case < 0.82f:
                Game.DragFrom(anywhere, new Vector2(dice.Range(-900f, 900f), dice.Range(-200f, 200f)), fling: dice.Chance(0.5f));
                break;
            case < 0.95f:
                Game.Tap(dice.Pick(Keys));
                break;
            default:
                Game.Run(dice.Range(0.1f, 1f));
                break;
        }
    }

    /// <summary>Throws, saying what is on the screen, if nothing leads there.</summary>
    public void ReturnToMap()
    {
        for (var tries = 0; !IsOnMap; tries++)
        {
            if (tries == TriesToGetBack)
                throw new InvalidOperationException($"No way back to the map from: {string.Join(" | ", player.Texts)}");

            // With a way out in sight, 70% of tries click it, 21% press Escape and 9% click at
            // random; with none, Escape gets 70%. The mix gets past screens where one of them does
            // nothing.
            if (dice.Chance(0.7f) && WaysOut.Select(ScreenView.Find).FirstOrDefault(found => found is not null) is var (_, pixel))
                Game.ClickAt(pixel);
            else if (dice.Chance(0.7f))
                Game.Tap(Key.Escape);
            else
                ClickSomething();
            Game.Run(0.35f);
        }
    }

    private void ClickSomething()
    {
        if (ScreenView.PickReachable(dice) is not var (control, pixel))
        {
            Game.Run(0.1f);
            return;
        }

        // Noted before the click, so that if the click throws, its control is the last in the
        // list.
        Clicked.Add(control.Object.Name);
        Game.ClickAt(pixel);
    }
}
