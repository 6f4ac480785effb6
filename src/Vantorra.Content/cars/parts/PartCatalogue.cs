/*
 * Keeps fixed arrays of parts and picks one by kind and car in PartsOf. A part's number is its
 * place in the array, so an entry inserted in the middle renumbers those after it. The helpers at
 * the end wrap the modelling methods of PartModels and WheelModels in templates, and the
 * PartMeshes behind them put off the modelling until a part is shown. Arrays that spread others
 * must stand below them, because static fields are initialised from top to bottom.
 */
using static Vantorra.Game.Core.Items.CarPartManufacturerID;

namespace Vantorra.Content.Cars.Parts;

/// <summary>The name, maker and model of every part, by car, kind and part number.</summary>
public static class PartCatalogue
{
    /// <summary>What a stock part shows, so that going back to it takes the fitted one off.</summary>
    private static readonly Template Nothing = new("Stock", _ => { });

    private static readonly CarPartInfoContainer[] Engines =
    [
        new(Basic, "Stock Block", Nothing),
        new(Oldie, "Deep Breather", Engine(PartModels.AirFilter, new(0.3f, 0.3f, -0.2f))),
        new(AutoBrisko, "Big Blower", Engine(PartModels.Blower, new(0.34f, 0.25f, -0.2f))),
        new(RetroFuturistic, "Twin Typhoon", Engine(PartModels.TwinTurbo, new(0.56f, 0.55f, -0.3f))),
    ];

    private static readonly CarPartInfoContainer[] Spoilers =
        [new(Basic, "Factory"), new(Oldie, "Ducktail"), new(CoolItalian, "Street Wing"), new(AutoBrisko, "Sky Shelf")];

    private static readonly CarPartInfoContainer[] Exhausts =
    [
        new(Basic, "Factory", CarEffectTemplates.All.ExhaustFlamesDefault),
        new(Oldie, "Loudmouth", CarEffectTemplates.ExhaustFlames(Fires.Orange, 1.35f)),
        new(RetroFuturistic, "Afterburner", CarEffectTemplates.ExhaustFlames(Fires.Violet, 1.7f)),
    ];

    private static readonly CarPartInfoContainer[] Tires =
    [
        new(Basic, "Factory"),
        Tire(Vintage, "Redline", RimStyle.Sport),
        Tire(CoolItalian, "Gold Rush", RimStyle.Gold),
        Tire(RetroFuturistic, "Afterglow", RimStyle.Neon),
    ];

    private static readonly CarPartInfoContainer[] Ornaments =
        [new(Basic, "None", Nothing), Part(Oldie, "Early Bird", PartModels.WingedMascot)];

    /// <summary>
    /// BullBar takes a builder and a position rather than a PartWork, so the lambda hands it the
    /// trim and puts it right on the anchor.
    /// </summary>
    private static readonly CarPartInfoContainer[] Bumpers =
        [new(Basic, "Factory", Nothing), Part(AutoBrisko, "Bull Bar", part => PartModels.BullBar(part.Trim, Vector3.Zero))];

    private static readonly CarPartInfoContainer[] Accessories =
        [new(Basic, "None", Nothing), Part(Vintage, "Surf Trip", PartModels.Surfboard),
            Part(AutoBrisko, "Rally Kit", PartModels.RallyKit)];

    /// <summary>
    /// The shared tyres come first and keep numbers 0 to 3, and the car's own follow as 4 and 5.
    /// </summary>
    private static readonly CarPartInfoContainer[] ChargerTires =
        [.. Tires, Tire(Vintage, "Peppermint", RimStyle.Peppermint), Tire(CoolItalian, "Love Letter", RimStyle.Sweetheart)];

    /// <summary>
    /// Number 4 is Lantern here but Peppermint on the Charger, so a tyre number means something
    /// only together with its car.
    /// </summary>
    private static readonly CarPartInfoContainer[] CamaroTires = [.. Tires, Tire(Vintage, "Lantern", RimStyle.Lantern)];

    private static readonly CarPartInfoContainer[] ChargerAccessories =
        [.. Accessories, Part(Oldie, "Fir Tree", PartModels.FirTree), Part(CoolItalian, "Big Heart", PartModels.HeartBalloon)];

    /// <summary>
    /// Arms are tried from the top, so a car's own list has to stand above the wildcard of the same
    /// kind. Paint jobs become a new array at each call, while the other kinds return the shared
    /// arrays. A kind without an arm gives an empty list, not null.
    /// </summary>
    public static IReadOnlyList<CarPartInfoContainer> PartsOf(Car car, CarPart part) => (part, car) switch
    {
        (CarPart.Engine, _) => Engines,
        (CarPart.Paintjob, _) => [.. PaintJobs.Of(car).Select(Paint)],
        (CarPart.Spoiler, _) => Spoilers,
        (CarPart.Exhaust, _) => Exhausts,
        (CarPart.Tire, Car.Charger) => ChargerTires,
        (CarPart.Tire, Car.Camaro) => CamaroTires,
        (CarPart.Tire, _) => Tires,
        (CarPart.HoodOrnament, _) => Ornaments,
        (CarPart.FrontBumper, _) => Bumpers,
        (CarPart.Accessories, Car.Charger) => ChargerAccessories,
        (CarPart.Accessories, _) => Accessories,
        _ => [],
    };

    /// <summary>
    /// The index is the paint job's place in the car's list: those below Racing count as Basic, and
    /// Showpiece alone gets a template, the embers.
    /// </summary>
    private static CarPartInfoContainer Paint(PaintJob paint, int index) =>
        new(index < PaintJobs.Racing ? Basic : CoolItalian, paint.Name,
            index == PaintJobs.Showpiece ? CarEffectTemplates.Embers : null);

    private static CarPartInfoContainer Tire(CarPartManufacturerID maker, string name, RimStyle rim) =>
        new(maker, name, WheelModels.Of(rim), WheelModels.Of(rim, isSlick: true));

    private static CarPartInfoContainer Part(CarPartManufacturerID maker, string name, Action<PartWork> model) =>
        new(maker, name, new PartMeshes(name, model).Template);

    private static Template Engine(Action<PartWork> model, Vector3 rightPort)
    {
        // Made outside the lambda, so that all engines built from this template share one set of
        // meshes.
        var meshes = new PartMeshes("Engine", model);
        return new("Engine", root =>
        {
            meshes.AddTo(root);
            // Mirrors the right port by the sign of X: the blower's 0.34 gives flames at -0.34 and
            // 0.34, each pointing up, outward and back.
            ParticleEmitter Port(float side) => CarEffectTemplates.EngineFire(
                root.AddChild(
                    "Fire", rightPort with { X = rightPort.X * side }, Quaternion.LookRotation(new(side * 0.4f, 0.8f, -0.7f))));
            root.Add(new EngineFlame { EngineFire = [Port(-1f), Port(1f)] });
        });
    }
}
