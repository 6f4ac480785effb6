/*
 * Puts an AI opponent's car beside the player's, dressed from the given profile; without a level
 * that has a player car it does nothing, and the car itself is built only once its prefab has
 * loaded.
 */
using Vantorra.Game.Competition.Drives;

namespace Vantorra.Game.Competition.Ghosts;

/// <summary>Takes the other lane of a tournament round when no recorded drive could be had.</summary>
internal static class ComputerOpponent
{
    public static void Spawn(PlayerProfile profile)
    {
        var level = LevelController.Instance;
        if (level is not { PlayerCar: { } player, MetaData.Object: var root })
            return;
        // Worked out before the load, so the car stands beside where the player was at the call.
        var position = player.Position - player.Right * GameManager.Instance.TournamentOpponentCarOffset;
        var rotation = player.Transform.Rotation;
        GameData.Instance.GetCarPrefabAsync(profile.Car, template =>
        {
            // The level may be gone by the time the prefab arrives.
            if (!root.Exists())
                return;
            var car = CarController.In(template.Instantiate(position, rotation, root));
            car.InitializeCar(isPlayer: false, profile.Car, profile.PartsOverDefaults(), isTournamentAiCar: true);
            car.SetName(profile.Name ?? "");
            car.Root.SetLayerRecursively(Layers.Car);
            car.Root.GetInChildren<CarCanvas>()?.SetNameAndFlag(profile.Name, profile.Flag);
        });
    }
}
