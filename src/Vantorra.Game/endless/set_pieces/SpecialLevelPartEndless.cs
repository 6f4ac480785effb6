using Vantorra.Game.Endless.Lives;
using Vantorra.Game.Endless.Pickups;

namespace Vantorra.Game.Endless.SetPieces;

/// <summary>A hand-made stretch of the endless road. It is placed, driven, parked, and placed again as good as new.</summary>
public abstract class SpecialLevelPartEndless : Component
{
    private const float LeftBehind = 50f; // m past its end

    private bool isPlaced;
    private bool hasNewLife;

    /// <summary>Tells copies of one template, and names the piece in the statistics.</summary>
    public required string Name { get; init; }

    public required Transform StartPoint { get; init; }
    public required Transform EndPoint { get; init; }
    public required Transform DeathBoxHeight { get; init; }
    public required Transform NewLifeSpawn { get; init; }

    /// <summary>Switched on when the piece is placed again after a drive through it.</summary>
    public IReadOnlyList<SceneObject> Activatables { get; init; } = [];

    /// <summary>Switched off when the piece is placed again after a drive through it.</summary>
    public IReadOnlyList<SceneObject> Deactivatables { get; init; } = [];

    public bool IsEntered { get; private set; }

    /// <summary>The car went into the piece before this placing, which has to undo what the drive did.</summary>
    private protected bool WasDriven { get; private set; }

    /// <summary>From the road's entry to its exit.</summary>
    internal Vector3 Span => (EndPoint.Position - StartPoint.Position) with { Z = 0f };

    internal bool CanBeRemoved { get; private set; }

    /// <summary>How far past the new-life spot the car has to be before the spot is given up, in metres.</summary>
    private protected abstract float NewLifeMargin { get; }

    internal void PlaceAt(Vector3 location)
    {
        Transform.Position = location - StartPoint.LocalPosition;
        WasDriven = IsEntered;
        (isPlaced, hasNewLife, IsEntered, CanBeRemoved) = (true, true, false, false);
        Object.SetActive(true);
        if (WasDriven)
        {
            foreach (var part in Activatables)
                part.SetActive(true);
            foreach (var part in Deactivatables)
                part.SetActive(false);
            ForEach<MovingPlatform>(platform => platform.ResetToStart());
        }

        ForEach<FlameWheel>(wheel => wheel.LockWheelOnSet());
        ForEach<EndlessGasPickUp>(can => can.Rearm());
        ForEach<NewEndlessCoin>(coin => coin.ResetCoin());
        OnPlaced();
        EndlessNewLife.Instance.AddManager(new NewLifeManager(GapManager: null, this));
    }

    /// <summary>A parked piece is switched off whole, and costs nothing.</summary>
    internal void Park()
    {
        isPlaced = false;
        Object.SetActive(false);
    }

    private protected abstract void OnPlaced();

    private protected virtual void OnEntered() { }

    private protected virtual void WhileInside(CarController car) { }

    private protected virtual void OnLeft() { }

    private protected void ForEach<T>(Action<T> action)
        where T : class => Object.GetAllInChildren<T>(includeInactive: true).ForEach(action);

    protected override void OnAfterFrame()
    {
        if (!isPlaced || CanBeRemoved || EndlessRun.Car is not { } car)
            return;
        if (!IsEntered && car.Position.X > StartPoint.Position.X && car.Position.X < EndPoint.Position.X)
        {
            IsEntered = true;
            EndlessAnalyticsManager.Instance.SetPrefabValues(this);
            OnEntered();
        }

        if (IsEntered)
            CheckToRemoveNewLife(car);
    }

    private void CheckToRemoveNewLife(CarController car)
    {
        WhileInside(car);
        if (hasNewLife && car.Position.X > NewLifeSpawn.Position.X + NewLifeMargin)
        {
            hasNewLife = false;
            EndlessNewLife.Instance.RemoveManager();
        }

        if (car.Position.X > EndPoint.Position.X + LeftBehind)
        {
            CanBeRemoved = true;
            OnLeft();
        }
    }
}
