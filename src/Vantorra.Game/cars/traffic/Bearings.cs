namespace Vantorra.Game.Cars.Traffic;

/// <summary>Where one car is as seen from another.</summary>
internal static class Bearings
{
    extension(CarController car)
    {
        /// <summary>One metre onward would bring it nearer.</summary>
        public bool IsBehind(CarController other) =>
            Vector3.Distance(car.Position + car.Forward, other.Position) < Vector3.Distance(car.Position, other.Position);

        /// <summary>Metres to the right of the plane that the other drives in.</summary>
        public float OffsetFromLineOf(CarController other) => Vector3.Dot(car.Position - other.Position, other.PlaneLock.Normal);

        public void JoinLineOf(CarController other) =>
            car.ResetCarOrientation(car.Position - other.PlaneLock.Normal * car.OffsetFromLineOf(other), other.LevelPathForward);
    }
}
