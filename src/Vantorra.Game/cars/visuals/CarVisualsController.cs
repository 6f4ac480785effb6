
namespace Vantorra.Game.Cars.Visuals;

/// <summary>Shows the parts and the paint that a car is fitted with.</summary>
public sealed class CarVisualsController : Component
{
    private const int FirstRearWheel = 2;
    private const int SharedModel = -1;

    private readonly PartShelf[] shelves = [.. CarDataManager.PartKinds.Select(_ => new PartShelf())];
    private bool useCheapAiValues;
    private bool keepsFinestDetail;

    public required Car CarType { get; set; }

    /// <summary>What the car is fitted with, shared with its drive.</summary>
    public required FittedParts Fitted { get; init; }

    /// <summary>How far the garage's cameras move to frame this car like an ordinary one.</summary>
    public Vector3 GeneralCarCameraOffset { get; init; }

    public required MeshRenderer CarMeshRenderer { get; init; }

    /// <summary>By paint job, like <see cref="CarMeshVariantsOrNull"/> and <see cref="PaintJobExtraPropsOrNull"/>.</summary>
    public required IReadOnlyList<Material> Materials { get; init; }

    public IReadOnlyList<Mesh>? CarMeshVariantsOrNull { get; init; }

    /// <summary>The plainer bodies that show while the car is smaller on screen, painted as <see cref="CarMeshRenderer"/> is.</summary>
    public IReadOnlyList<MeshRenderer> FarCarMeshRenderers { get; init; } = [];

    /// <summary>For each of <see cref="FarCarMeshRenderers"/>, by paint job like <see cref="CarMeshVariantsOrNull"/>.</summary>
    public IReadOnlyList<IReadOnlyList<Mesh>> FarCarMeshVariants { get; init; } = [];

    public IReadOnlyList<SceneObject?>? PaintJobExtraPropsOrNull { get; init; }

    public required IReadOnlyList<SceneObject> Spoilers { get; init; }

    /// <summary>The pipe ends of each exhaust. Unlike its flames, they show while the engine is off.</summary>
    public required IReadOnlyList<IReadOnlyList<SceneObject>> Mufflers { get; init; }

    /// <summary>The car's own tyres by tyre number, for numbers that have no model in the catalogue.</summary>
    public required IReadOnlyList<IReadOnlyList<SceneObject>> Tires { get; init; }

    /// <summary>Two front anchors, then two rear ones.</summary>
    public required IReadOnlyList<Transform> WheelParents { get; init; }

    public bool AllowSecondaryTirePrefabForRearTires { get; init; }

    /// <summary>One anchor for each pipe, two levels below the group of all flames.</summary>
    public required IReadOnlyList<Transform> ExhaustFlamesParent { get; init; }

    public required Transform EngineParent { get; init; }

    public required Transform HoodOrnamentParent { get; init; }

    public required Transform FrontBumperParent { get; init; }

    public required Transform AccessoriesParent { get; init; }

    public required Transform PaintJobParent { get; init; }

    /// <summary>The dark base under the car, which ghosts do without.</summary>
    public SceneObject? PalikkaPohja { get; init; }

    public required Animator UpgradeAnimator { get; init; }

    public int CurrentEngine => Fitted.Engine;

    /// <summary>Whether the car shows its finest models however small on screen, as the player's own and the garage's do.</summary>
    public bool KeepsFinestDetail
    {
        get => keepsFinestDetail;
        set
        {
            keepsFinestDetail = value;
            ApplyDetail();
        }
    }

    public Material CarMaterial => CarMeshRenderer.Material;

    /// <summary>Fits what the player has chosen for a car, and over that the given items that belong to it.</summary>
    public void Initialize(Car car, IReadOnlyCollection<int>? partIds = null)
    {
        CarType = car;
        foreach (var part in CarDataManager.PartKinds)
            Fitted[part] = CarDataManager.Instance.GetCurrentCarPart(car, part);
        if (LentCar.Current is { IsOn: true } lent && car == lent.Car)
            Fitted[CarPart.Paintjob] = lent.Paintjob;
        foreach (var data in (CarDataManager.Instance.GetCarPartDatas(partIds) ?? []).Where(data => data.Car == car))
            Fitted[data.CarPart] = data.Index;
        SetVisuals();
    }

    public int GetCarPart(CarPart part) => Fitted[part];

    public void SetCarPart(CarPart part, int index)
    {
        if (Enum.IsDefined(part))
            Fitted[part] = index;
        SetVisuals();
    }

    public void SetVisuals()
    {
        ShowModel(CarPart.Engine, EngineParent);
        SetTires();
        ShowOnly(Spoilers, GetCarPart(CarPart.Spoiler));
        ShowModel(CarPart.HoodOrnament, HoodOrnamentParent);
        ShowModel(CarPart.FrontBumper, FrontBumperParent);
        SetExhaustFlames();
        ShowModel(CarPart.Accessories, AccessoriesParent);
        SetPaintJob();
    }

    public void SetPaintJob()
    {
        if (GetCarPart(CarPart.Paintjob) is var chosen && (chosen < 0 || chosen >= Materials.Count))
            Fitted[CarPart.Paintjob] = 0;
        var index = GetCarPart(CarPart.Paintjob);
        var paint = CarMeshRenderer.Material = Materials[index];
        if (index < CarMeshVariantsOrNull?.Count)
            CarMeshRenderer.Mesh = CarMeshVariantsOrNull[index];
        for (var i = 0; i < FarCarMeshRenderers.Count; i++)
        {
            FarCarMeshRenderers[i].Material = paint;
            if (i < FarCarMeshVariants.Count && index < FarCarMeshVariants[i].Count)
                FarCarMeshRenderers[i].Mesh = FarCarMeshVariants[i][index];
        }
        ShowOnly(PaintJobExtraPropsOrNull ?? [], index);
        foreach (var mesh in Spoilers.SelectMany(spoiler => spoiler.GetAllInChildren<MeshRenderer>(includeInactive: true)))
            mesh.Material = paint;
        foreach (var model in ShelfOf(CarPart.Engine).All.Concat(ShelfOf(CarPart.Accessories).All))
            model.Get<CarPartPaintJobChanger>()?.ChangeBasedOnPaintJob(paint);

        ShowModel(CarPart.Paintjob, PaintJobParent);
        if (EntryOf(CarPart.Paintjob) is { Model: null })
            ShelfOf(CarPart.Paintjob).ShowOnly(null);
    }

    public void SetTires()
    {
        var (entry, shelf) = (EntryOf(CarPart.Tire), ShelfOf(CarPart.Tire));
        if (entry is null && !useCheapAiValues)
            return;
        var template = useCheapAiValues ? GameData.Instance.CheapAiCarTires : entry?.Model;
        ShowOnly(Tires, template is null ? GetCarPart(CarPart.Tire) : null);
        if (template is null)
        {
            shelf.ShowOnly(null);
            return;
        }

        var rear = AllowSecondaryTirePrefabForRearTires ? entry?.SecondModel ?? template : template;
        shelf.Show(
            useCheapAiValues ? SharedModel : GetCarPart(CarPart.Tire),
            WheelParents.Select((anchor, wheel) => (wheel < FirstRearWheel ? template : rear, anchor)));
        if (keepsFinestDetail)
            ApplyDetail();
    }

    public void SetIsAiCar() => useCheapAiValues = true;

    public void ToggleExhaustFlames(bool isOn) => GetPrimaryExhaustParent()?.Parent?.Parent?.Object.SetActive(isOn);

    public void TogglePalikkapohja(bool isOn) => PalikkaPohja?.SetActive(isOn);

    public Transform? GetCarPartTransform(CarPart part) => part == CarPart.Engine ? ShelfOf(part)
        .FirstOf(CurrentEngine)?.Transform : null;

    public Transform GetEffectVisualParent() => CarMeshRenderer.Transform;

    public Mesh GetCarMesh() => CarMeshRenderer.Mesh;

    public Transform? GetPrimaryExhaustParent() => ExhaustFlamesParent.Count > 0 ? ExhaustFlamesParent[0] : null;

    /// <summary>False for the kinds of part that have no reveal, whose caller must not wait for one to end.</summary>
    public bool UpgradeCarPartOnLevelUp(CarPart part)
    {
        var state = RevealOf(part);
        if (state is not null)
            UpgradeAnimator.Play(state);
        return state is not null;
    }

    /// <summary>Puts whatever a reveal is moving in its final place.</summary>
    public void SkipReveal()
    {
        if (UpgradeAnimator is { IsPlaying: true, CurrentState: { } state })
            UpgradeAnimator.Play(state, normalizedTime: 1f);
    }

    /// <summary>The state of the upgrade animator that reveals a kind of part.</summary>
    public static string? RevealOf(CarPart part) => part switch
    {
        CarPart.Engine => "UpgradeEngine",
        CarPart.Paintjob => "UpgradePaint",
        CarPart.Spoiler => "UpgradeSpoiler",
        CarPart.Exhaust => "UpgradeExhaust",
        CarPart.Tire => "UpgradeWheel",
        CarPart.Accessories => "UpgradeAccessory",
        _ => null,
    };

    private static void ShowOnly(IReadOnlyList<SceneObject?> choices, int index)
    {
        for (var i = 0; i < choices.Count; i++)
            choices[i]?.SetActive(i == index);
    }

    private static void ShowOnly(IReadOnlyList<IReadOnlyList<SceneObject>> sets, int? index)
    {
        for (var i = 0; i < sets.Count; i++)
        {
            foreach (var member in sets[i])
                member.OrNull()?.SetActive(i == index);
        }
    }

    private PartShelf ShelfOf(CarPart part) => shelves[(int)part];

    /// <summary>Reaches the tyres too, which are made anew when they change.</summary>
    private void ApplyDetail()
    {
        foreach (var group in Object.Parent!.GetAllInChildren<LodGroup>(includeInactive: true))
            group.ForcedLevel = keepsFinestDetail ? 0 : null;
    }

    /// <summary>Null when the fitted number is not one that the catalogue has for this car.</summary>
    private CarPartInfoContainer? EntryOf(CarPart part) =>
        GetCarPart(part) is >= 0 and var index && index < CarDataManager.Instance.GetNumberOfCarParts(CarType, part)
            ? CarPartInfo.Instance.GetCarPartInfoContainer(CarType, part, index)
            : null;

    private void ShowModel(CarPart part, Transform anchor)
    {
        if (EntryOf(part)?.Model is { } template)
            ShelfOf(part).Show(GetCarPart(part), template, anchor);
    }

    private void SetExhaustFlames()
    {
        var (shelf, index) = (ShelfOf(CarPart.Exhaust), GetCarPart(CarPart.Exhaust));
        var pipes = ExhaustFlamesParent.Where(anchor => anchor.Object.IsActive);
        if (CarDataManager.Instance.GetNumberOfCarParts(CarType, CarPart.Exhaust) < 2)
        {
            shelf.Show(SharedModel, GameData.Instance.CarEffects.ExhaustFlamesDefault, pipes);
        }
        else if (EntryOf(CarPart.Exhaust)?.Model is { } flames)
        {
            shelf.Show(index, flames, pipes);
            ShowOnly(Mufflers, index);
        }

        Get<CarEffectController>()?.OnExhaustFlamesCreated();
    }
}
