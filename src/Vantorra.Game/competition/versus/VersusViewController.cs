/*
 * Loads the two car models, stands them on their spots and plays the result effects once both are
 * there. Models may arrive after the stage has been cleared or filled again, so each SpawnCars
 * call remembers the value of a shared counter, and late arrivals from an older call are dropped.
 */
using Vantorra.Game.Competition.Drives;
using Vantorra.Game.Competition.Ghosts;

namespace Vantorra.Game.Competition.Versus;

/// <summary>The stage in the menu's scenery on which the player's car faces the opponent's.</summary>
public sealed class VersusViewController : Component, ISingle
{
    private int showing;

    public static VersusViewController Instance => World.Current.Single<VersusViewController>();

    public required VersusViewCarSpot LocalCarSpot { get; init; }

    public required VersusViewCarSpot OpponentCarSpot { get; init; }

    /// <param name="hasPlayerWon">Null before the race.</param>
    public void SpawnCars(PlayerProfile opponent, bool? hasPlayerWon)
    {
        DestroyCars();
        Object.SetActive(true);
        (LocalCarSpot.HasWon, OpponentCarSpot.HasWon) = (hasPlayerWon, !hasPlayerWon);
        // Read after DestroyCars has raised the counter; taken earlier, it would never match and
        // no car would appear.
        var (mine, standing) = (showing, 0);

        void Spawn(VersusViewCarSpot spot, Car car, int[]? parts) => GameData.Instance.GetCarPrefabAsync(car, template =>
        {
            if (mine != showing || !this.Exists())
                return;
            ShowCar.Stand(template, car, parts, spot.Transform);
            // The first car waits for the second, so both effects start together.
            if (++standing < 2)
                return;
            LocalCarSpot.ShowResultEffect();
            OpponentCarSpot.ShowResultEffect();
        });

        Spawn(OpponentCarSpot, opponent.Car, opponent.PartsOverDefaults());
        Spawn(LocalCarSpot, CarDataManager.Instance.CurrentCar, parts: null);
    }

    public void DestroyCars()
    {
        // Makes every load still under way out of date.
        showing++;
        LocalCarSpot.Clear();
        OpponentCarSpot.Clear();
        Object.SetActive(false);
    }
}
