/*
 * Keeps at most one car model active on the turntable and puts parts and flames on it. Show hides
 * the previous model, then brings back a stored one or starts a load; until a model is there, the
 * dressing methods do nothing. A loaded model is stored inactive and appears only at the next Show
 * for that car. Parts that are tried on change just the model, and SetPreviouslyUsedCarPartsToCar
 * dresses it afresh.
 */
namespace Vantorra.Game.Garage.Showroom;

/// <summary>Stands one car at a time on the turntable and dresses it. A model is made when first shown, and then kept.</summary>
public sealed class CarDisplay : Component
{
    private readonly Dictionary<Car, CarController> models = [];

    public required Transform CarPosition { get; init; }

    public required GarageCarAnimations Animations { get; init; }

    public required ParticleEmitter CarDisappearsEffect { get; init; }

    /// <summary>Null while the shown car's model is on its way.</summary>
    public CarController? Model { get; private set; }

    internal bool IsLoadingCar { get; private set; }

    /// <summary>False if the model must be loaded first. That may be over, and the callback made, before this returns.</summary>
    internal bool Show(Car car, Action onArrived)
    {
        // A request made during a load is dropped together with its callback; only the car already
        // on its way will report its arrival.
        if (IsLoadingCar)
            return false;
        if (Model?.CarType != car)
        {
            // Must come before the model is put away: it sets a falling engine back in its place,
            // and a kept model would otherwise return with the engine in mid-air.
            Animations.Stop();
            Model?.Root.SetActive(false);
            Model = models.GetValueOrDefault(car);
        }
        if (Model is null)
        {
            LoadCar(car, onArrived);
            return false;
        }
        Model.Root.SetActive(true);
        SetPreviouslyUsedCarPartsToCar();
        return true;
    }

    internal void PlayCarChangeEffect() => CarDisappearsEffect.Restart();

    internal void SetGarageCarPart(CarPart part, int index, bool animate)
    {
        if (Model is null)
            return;
        Model.Visuals.SetCarPart(part, index);
        if (part == CarPart.Exhaust)
            SetExhaustFlames(true);
        // Index 0 goes on without a drop, and so does a part for which the visuals give no
        // transform.
        if (animate && index != 0 && Model.Visuals.GetCarPartTransform(part) is { } engine)
        {
            Animations.SetCarPartAnimation(Model, engine);
            SetEngineFlames(true);
        }
    }

    internal void ShowParts(IReadOnlyList<int> itemIds, bool animate)
    {
        foreach (var part in CarDataManager.Instance.GetCarPartDatas(itemIds) ?? [])
            SetGarageCarPart(part.CarPart, part.Index, animate);
    }

    internal void ShowDefaultParts()
    {
        // Goes to the visuals directly, since SetGarageCarPart would light the exhaust flames.
        foreach (var part in CarDataManager.PartKinds)
            Model?.Visuals.SetCarPart(part, 0);
    }

    internal void SetPreviouslyUsedCarPartsToCar()
    {
        Model?.Visuals.Initialize(Model.CarType);
        SetEngineFlames(false);
        SetExhaustFlames(false);
    }

    internal void SetEngineFlames(bool isOn) =>
        Model?.Visuals.GetCarPartTransform(CarPart.Engine)?.Object.Get<EngineFlame>()?.ChangeEngineFire(isOn);

    internal void SetExhaustFlames(bool isOn) => Model?.Visuals.ToggleExhaustFlames(isOn);

    private void LoadCar(Car car, Action onArrived)
    {
        // Set before the request because the callbacks may run before it returns; set afterwards,
        // the flag could stay on and block later calls of Show.
        IsLoadingCar = true;
        GameData.Instance.GetCarPrefabAsync(car, onFailed: () => IsLoadingCar = false, onLoaded: template =>
        {
            IsLoadingCar = false;
            // The load can outlast this component, in which case no model is made and no callback
            // runs.
            if (!this.Exists())
                return;
            var model = CarController.In(template.Instantiate(CarPosition.Position, CarPosition.Rotation, CarPosition.Object));
            model.InitializeCarControllerForGarage(car);
            model.Root.SetLayerRecursively(Layers.Car);
            model.Root.SetActive(false);
            // Stored before the callback, so that a Show called from there finds the model instead
            // of loading it again.
            models[car] = model;
            onArrived();
        });
    }
}
