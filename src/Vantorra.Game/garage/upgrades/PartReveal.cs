/*
 * Queues car parts and fits them to the shown car in turn. Start fills the queue, and after a
 * delay RevealNext takes a part and starts its animation; UpgradeCarPartOnLevel then fits that
 * part and StartNextCarUpgradeProcedure moves on to the next. The queue and the current part
 * together tell whether a reveal is under way. Finish relies on them to fit what is left when
 * another reveal starts or the component quits.
 */
namespace Vantorra.Game.Garage.Upgrades;

/// <summary>Fits new parts to the shown car one after another. The car's own animation says when each appears and ends.</summary>
public sealed class PartReveal : Component
{
    private const float DelayAfterPayment = 0.3f; // s

    private static readonly CarPart[] Order =
    [
        CarPart.Engine, CarPart.Accessories, CarPart.Paintjob, CarPart.Tire, CarPart.Spoiler, CarPart.Exhaust,
    ];

    private readonly Queue<CarPartData> waiting = new();
    private CarPartData? current;
    private Routine? delay;

    public required ParticleEmitter PaintBurst { get; init; }

    private static GarageUI Garage => GarageUI.Instance;

    public void Start(IReadOnlyList<int> itemIds, float delaySeconds = 0f)
    {
        // Has to come before the queue is filled, or parts left from the last reveal would mix
        // with the new ones.
        Finish();
        var parts = (CarDataManager.Instance.GetCarPartDatas(itemIds) ?? []).Where(part => part.Car == Garage.CarType);
        foreach (var part in parts.OrderBy(PlaceInOrder))
            waiting.Enqueue(part);
        delay = CallLater(delaySeconds, RevealNext);
    }

    internal void StartForLevel(int level)
    {
        var parts = Garage.CarUpgradeStorage.GetCarPartsAtLevel(Garage.CarType, level);
        // A level that has no parts for this car reveals those of level 0 instead.
        Start(parts.Count > 0 ? parts : Garage.CarUpgradeStorage.GetCarPartsAtLevel(Garage.CarType, 0), DelayAfterPayment);
    }

    /// <summary>The part that is being revealed has come into view.</summary>
    internal void UpgradeCarPartOnLevel()
    {
        if (current is { } part)
            Fit(part);
    }

    /// <summary>Its animation has ended.</summary>
    internal void StartNextCarUpgradeProcedure()
    {
        if (current is not null)
            RevealNext();
    }

    /// <summary>Fits at once whatever has not been revealed yet.</summary>
    internal void Finish()
    {
        if (current is null && waiting.Count == 0)
            return;
        delay?.Stop();
        // The current part has left the queue, so the loop below would miss it. Fitting it twice
        // only sets the same index again.
        UpgradeCarPartOnLevel();
        while (waiting.TryDequeue(out var part))
            Fit(part);
        End();
        Garage.Display.Model?.Visuals.SkipReveal();
    }

    protected override void OnQuit() => Finish();

    /// <summary>
    /// IndexOf gives -1 for a kind that is not listed; it becomes 6, one past the last place, so
    /// such parts come last and keep their given order.
    /// </summary>
    private static int PlaceInOrder(CarPartData part) =>
        Array.IndexOf(Order, part.CarPart) is >= 0 and var place ? place : Order.Length;

    private static void Fit(CarPartData part)
    {
        Garage.Display.SetGarageCarPart(part.CarPart, part.Index, animate: false);
        CarDataManager.Instance.SetCurrentCarPart(part.Car, part.CarPart, part.Index);
    }

    private void RevealNext()
    {
        while (waiting.TryDequeue(out var part))
        {
            current = part;
            var isAnimated = Garage.Display.Model?.Visuals.UpgradeCarPartOnLevelUp(part.CarPart) == true;
            if (part.CarPart == CarPart.Paintjob)
                PaintBurst.Restart();
            // Paint is fitted as its animation begins. A part without an animation has no later
            // signal to wait for, so it is fitted here and the loop goes on.
            if (part.CarPart == CarPart.Paintjob || !isAnimated)
                Fit(part);
            if (isAnimated)
                return;
        }
        End();
    }

    private void End()
    {
        current = null;
        Garage.Display.SetExhaustFlames(false);
        Garage.Stats.UpdateCarStatUIs(justUpgraded: true, hideUpgradeSlider: false);
        Garage.GarageUpgradeUI.ShowCurrentUpgradeLevel();
    }
}
