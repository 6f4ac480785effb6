namespace Vantorra.Content.Cars.Parts;

/// <summary>Builds the animator that swaps a car's old parts for new ones in the garage.</summary>
internal sealed class UpgradeReveal
{
    private const float SwapTime = 0.25f;
    private const float LandTime = 0.6f;
    private const float EndTime = 1f;

    private static readonly Vector3 Above = Vector3.Up * 1.4f;

    private readonly SceneObject body;
    private readonly Animator animator;
    private readonly CarUpgradeAnimatorReferences events;
    private readonly CinemachineCameraShakeTriggerer shake = new()
    {
        Shake = new CameraShakeValues(3f, 0.3f),
        CarPartShakeProperties =
            [.. CarDataManager.PartKinds.Select(part => new CameraShakeValues(part == CarPart.Engine ? 12f : 7f, 0.35f))],
    };

    public UpgradeReveal(SceneObject body)
    {
        (this.body, animator, events) = (body, body.Add(new Animator()), body.Add(new CarUpgradeAnimatorReferences()));
        body.Add(shake);
    }

    /// <summary>The old part flies off, and the new one drops into its place.</summary>
    public UpgradeReveal Drop(CarPart part, SceneObject anchor) => Add(Swap(part)
        .Move(anchor, (0f, Vector3.Zero), (SwapTime, Above, Ease.easeOutQuad), (LandTime, Vector3.Zero, Ease.easeInCubic))
        .Scale(anchor, (0f, 1f), (SwapTime, 0.01f, Ease.easeInQuad), (SwapTime + 0.15f, 1f, Ease.easeOutBack)));

    /// <summary>The old parts shrink away, and the new ones spring out.</summary>
    public UpgradeReveal Pop(CarPart part, SceneObject[] anchors) => Add(anchors.Aggregate(Swap(part), (clip, anchor) =>
        clip.Scale(anchor, (0f, 1f), (SwapTime, 0.01f, Ease.easeInBack), (LandTime, 1f, Ease.easeOutBack))));

    /// <summary>The garage puts new paint on by itself, so the body only swells with pride.</summary>
    public Animator Respray() => animator.Add(Reveal(CarPart.Paintjob, soundTime: 0f)
        .Event(0f, shake.ShakeCamera)
        .Scale(body, (0f, 1f), (0.15f, 1.07f, Ease.easeOutQuad), (LandTime, 1f, Ease.easeOutBack)));

    private UpgradeReveal Add(Clip clip)
    {
        animator.Add(clip);
        return this;
    }

    private Clip Swap(CarPart part) => Reveal(part, LandTime)
        .Event(SwapTime, events.UpgradeCarPart)
        .Event(LandTime, () => shake.ShakeCameraAccordingToCarPart(part))
        .Move(body, (LandTime, Vector3.Zero), (LandTime + 0.08f, Vector3.Down * 0.1f),
            (EndTime - 0.05f, Vector3.Zero, Ease.easeOutBack));

    private Clip Reveal(CarPart part, float soundTime) => new Clip(CarVisualsController.RevealOf(part)!)
        .Event(soundTime, () => events.PlayCarPartSound(part))
        .Event(EndTime, events.CheckForNextCarPartUpgrade);
}
