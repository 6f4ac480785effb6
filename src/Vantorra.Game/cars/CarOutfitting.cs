namespace Vantorra.Game.Cars;

/// <summary>The last touches that a level gives to a car that it has spawned.</summary>
internal static class CarOutfitting
{
    /// <summary>A negative index keeps the car's own part.</summary>
    public static void FitParts(this CarVisualsController visuals, int engine, int paint, int spoiler, int tire, int exhaust)
    {
        (CarPart Part, int Index)[] choices =
        [
            (CarPart.Engine, engine), (CarPart.Paintjob, paint), (CarPart.Spoiler, spoiler),
            (CarPart.Tire, tire), (CarPart.Exhaust, exhaust),
        ];
        foreach (var (part, index) in choices.Where(choice => choice.Index >= 0))
            visuals.SetCarPart(part, index);
    }

    public static void JoinLevel(this CarController car, bool touchKills)
    {
        car.Root.SetLayerRecursively(Layers.Car);
        if (!touchKills)
            return;
        foreach (var piece in car.Root.SelfAndDescendants())
            piece.Tag = Tags.Train;
    }
}
