namespace Vantorra.Game.Cars.Prototypes;

/// <summary>Marks a two-wheeled trial model. It has no behaviour.</summary>
public sealed class BikeController : Component;
