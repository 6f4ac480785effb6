namespace Vantorra.Game.Cars.Cameras;

/// <summary>
/// A stand-alone camera that sets how far the fog lets it see, and takes up a place beside the car for the start show.
/// </summary>
public sealed class CarCamera : Component
{
    private const float UsualFogEnd = 210f; // m
    private const float NearestFogEnd = 80f; // m
    private const float ShowDistance = 10f; // m

    public float Height { get; init; } = 1f;

    public Signal OnStartShowStarted { get; } = new();

    public bool IsDoingStartShow { get; private set; }

    protected override void OnStart()
    {
        IsDoingStartShow = GameManager.Instance.ShouldShowStartShow;
        if (IsDoingStartShow)
            OnStartShowStarted.Raise();

        var marker = World.Current.Scenes.FindObject(candidate => candidate.Name == "FogDistance");
        Atmosphere.Current.FogEnd = marker is null ? UsualFogEnd : MathF.Max(NearestFogEnd, marker.Transform.LocalPosition.X);
        LevelController.Instance.OnPlayerCarSet.Listen(this, OnPlayerCarSet);
    }

    private void OnPlayerCarSet()
    {
        if (!IsDoingStartShow || LevelController.Instance.PlayerCar is not { } car)
            return;
        Transform.Position = car.Position + new Vector3(-ShowDistance, Height, -ShowDistance);
        Transform.LookAt(car.Position);
    }
}
