namespace Vantorra.Game.Endless.Planks;

/// <summary>
/// One plank of the endless road: it counts down, shakes, falls, and is gone. It is enabled only while it does.
/// </summary>
public sealed class EndlessPlank : Component
{
    private const float FallingTime = 4.8f; // s
    private const float CutShortBy = 4f; // s
    private const float FirstFallSpeed = 2f; // m/s
    private const float FallAcceleration = 10f; // m/s²
    private const float TumbleSpeed = 10f; // m/s

    private MovingPlatform? warning;
    private float timeToDrop;
    private float timeToEnd;
    private float fallSpeed;
    private bool falls;

    public required MovingPlatform BreakAnimation { get; init; }

    /// <summary>The slow break, which begins twice as early.</summary>
    public required MovingPlatform PreDestroyAnimation { get; init; }

    public required SceneObject DustParticles { get; init; }
    public float BreakStartBeforeDrop { get; init; } = 0.8f; // s
    public float ChanceForSlowBreak { get; init; } = 0.2f;

    internal bool FullyDropped { get; private set; }
    internal EndlessRoadGapManager? Section { get; set; }

    /// <summary>Spans the plank, whole and still, between two edges.</summary>
    internal void Lay(Vector3 rear, Vector3 front, float ownLength)
    {
        Transform.SetPose((rear + front) / 2f, Quaternion.LookRotation(front - rear));
        Transform.LocalScale = new Vector3(1f, 1f, Vector3.Distance(rear, front) / ownLength);
        warning?.ResetToStart();
        (FullyDropped, warning, Enabled, BreakAnimation.Enabled, PreDestroyAnimation.Enabled) =
            (false, null, false, false, false);
        DustParticles.SetActive(false);
        Object.SetActive(true);
    }

    internal void SetCountdown(float time, float dropChance)
    {
        (timeToDrop, timeToEnd, fallSpeed, falls) = (time, FallingTime, FirstFallSpeed, Rng.Value <= dropChance);
        warning = !falls ? null : Rng.Value < ChanceForSlowBreak ? PreDestroyAnimation : BreakAnimation;
        warning?.Enabled = true;
        Enabled = true;
    }

    /// <summary>Once its countdown is over it falls whatever was drawn, and only briefly.</summary>
    internal void Drop() => (falls, timeToEnd) = (true, timeToEnd - CutShortBy);

    protected override void OnFrame()
    {
        if ((timeToDrop -= Time.Delta) >= 0f)
            Warn();
        else if ((timeToEnd -= Time.Delta) < 0f)
            DropEnded();
        else if (falls)
            Fall();
    }

    private void Warn()
    {
        if (warning is null || DustParticles.IsActive
            || timeToDrop > BreakStartBeforeDrop * (warning == BreakAnimation ? 1f : 2f))
            return;
        warning.TriggerManually();
        DustParticles.SetActive(true);
    }

    private void Fall()
    {
        fallSpeed += FallAcceleration * Time.Delta;
        var fall = fallSpeed * Time.Delta;
        Transform.Position += Vector3.Down * fall;
        if (fallSpeed > TumbleSpeed)
            Transform.Rotate(new Vector3(Scalar.Sign(Transform.Rotation.X), 0f, Rng.Range(-1f, 1f)) * fall);
    }

    private void DropEnded()
    {
        FullyDropped = true;
        Object.SetActive(false);
    }
}
