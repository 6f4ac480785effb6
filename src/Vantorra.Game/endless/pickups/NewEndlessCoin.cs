namespace Vantorra.Game.Endless.Pickups;

/// <summary>A coin of a set piece. It flies up when it is collected, and is back when the piece is placed again.</summary>
public sealed class NewEndlessCoin : Component
{
    private const float SpinRate = 150f; // degrees a second
    private const float RiseSpeed = 60f; // m/s
    private const float RiseTime = 1f; // s

    private Vector3? home;
    private float? risingFor;

    /// <summary>The flash of its collection.</summary>
    public required SceneObject Quad { get; init; }

    internal void ResetCoin()
    {
        Object.SetActive(true);
        Quad.SetActive(false);
        (Transform.LocalPosition, risingFor) = (home ??= Transform.LocalPosition, null);
    }

    protected override void OnFrame()
    {
        if (risingFor is null)
            Transform.Rotate(Vector3.Up * (SpinRate * Time.Delta));
        else if ((risingFor += Time.Delta) < RiseTime)
            Transform.Position += Vector3.Up * (RiseSpeed * Time.Delta);
        else
            Object.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (risingFor is not null || !EndlessRun.IsCarBody(other))
            return;
        risingFor = 0f;
        Transform.LookAt(CameraController.Instance.Transform.Position);
        Quad.SetActive(true);
        LevelController.Instance.SetCoinCollected();
        SoundController.Instance.PlayCoinSound();
    }
}
