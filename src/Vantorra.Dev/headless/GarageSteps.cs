namespace Vantorra.Dev.Headless;

/// <summary>A player's steps in the garage.</summary>
public static class GarageSteps
{
    extension(Player player)
    {
        public GarageUI Garage => player.Single<GarageUI>();

        /// <summary>Picks the first level, as its button on the map does.</summary>
        public Player OpenGarage()
        {
            player.Single<GameManager>().OnLevelButtonClicked(0, isHardLevel: false);
            return player.WaitUntil(() => GameManager.Instance.IsGarageOpen && !player.Garage.IsLoadingCar).Wait(0.4f);
        }

        /// <summary>Pages through the list with the arrow keys, the shorter way round.</summary>
        public Player PageTo(Car car)
        {
            List<Car> order = [.. GarageUI.CarTypes];
            var stepsAhead = Scalar.Repeat(order.IndexOf(car) - order.IndexOf(player.Garage.CarType), order.Count);
            var (key, steps) = stepsAhead > order.Count / 2 ? (Key.Left, order.Count - stepsAhead) : (Key.Right, stepsAhead);
            for (var i = 0; i < steps; i++)
                player.Press(key).WaitUntil(() => !player.Garage.IsLoadingCar);
            return player;
        }
    }
}
