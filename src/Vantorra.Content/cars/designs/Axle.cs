namespace Vantorra.Content.Cars.Designs;

/// <summary>A pair of wheels (or a bike's single one), in metres. At rest the hubs are one radius above the ground.</summary>
public readonly record struct Axle(float Z, float Radius = 0.5f, float TireWidth = 0.44f);
