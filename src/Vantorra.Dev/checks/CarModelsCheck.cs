namespace Vantorra.Dev.Checks;

/// <summary>Every car has a model that can be built.</summary>
internal sealed class CarModelsCheck : ICheck
{
    public void Run(Inspector inspector) => inspector.Visit("Car models", () => Player.InMenu(), _ =>
    {
        foreach (var model in GameData.Instance.CarReferences)
            inspector.Try($"Car {model.Key}", () => inspector.Inspect(model.Load()));
    });
}
