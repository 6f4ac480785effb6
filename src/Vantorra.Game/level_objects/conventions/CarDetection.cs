namespace Vantorra.Game.LevelObjects.Conventions;

/// <summary>
/// Ways to tell a car's collider. <see cref="Helpers.GetCar"/> is the third: it knows only the swaying body, and so fires
/// once for a car.
/// </summary>
public static class CarDetection
{
    extension(Collider collider)
    {
        /// <summary>The car whose chassis this collider is part of.</summary>
        public CarController? OwnCar => collider.Object.GetInParents<CarController>();

        public bool HasTag(string tag) => collider.Object.Tag == tag;
    }
}
