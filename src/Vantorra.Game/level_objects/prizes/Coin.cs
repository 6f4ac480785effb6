namespace Vantorra.Game.LevelObjects.Prizes;

/// <summary>
/// A coin that spins until the player's car takes it, and then shoots up and is gone. No checkpoint brings it back.
/// </summary>
public sealed class Coin : Component
{
    private const float RiseSpeed = 30f; // m/s for each unit of the rising factor
    private const float RiseGainPerFrame = 0.15f;
    private const float LastRise = 5f;

    private bool isStarted;
    private bool isTaken;
    private float rise = 1f;

    /// <summary>The flash that shows once the coin is taken.</summary>
    public required SceneObject Quad { get; init; }

    /// <summary>Degrees a frame about the world's axes.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>Shoots up from its parent's origin without being counted or heard.</summary>
    public void TriggerFromOutside()
    {
        isStarted = true;
        Object.SetActive(true);
        Transform.LocalPosition = Vector3.Zero;
        Take();
    }

    protected override void OnStart()
    {
        if (!isStarted && GameManager.InstanceOrNull is { IsHardLevel: true } or { IsEvent: true })
            Object.SetActive(false);
        isStarted = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTaken || other.OwnCar is not { IsPlayer: true })
            return;
        Take();
        LevelController.Instance.SetCoinCollected();
        SoundController.Instance.PlayCoinSound();
    }

    protected override void OnFrame()
    {
        if (Time.Delta == 0f)
            return;
        Transform.Rotation = Quaternion.Euler(Spin) * Transform.Rotation;
        if (!isTaken)
            return;
        Transform.Position += Vector3.Up * (rise * Time.Delta * RiseSpeed);
        rise += RiseGainPerFrame;
        if (rise > LastRise)
            Object.SetActive(false);
    }

    private void Take()
    {
        (isTaken, rise) = (true, 1f);
        if (Camera.Main is { } camera)
            Transform.LookAt(camera.Transform.Position);
        Quad.SetActive(true);
    }
}
