namespace Vantorra.Content.Cars;

/// <summary>The places on a car's physical rig that its looks are attached to.</summary>
/// <param name="MainBody">The object of the car controller; it receives the visuals and effects components.</param>
/// <param name="Shell">Sways with the visible body. Its origin is that of the car's <see cref="CarMeasurements"/>.</param>
/// <param name="WheelModels">The spinning wheel objects, in the order of <see cref="CarMeasurements.Hubs"/>.</param>
/// <param name="Fitted">The car controller's record of the parts fitted, which its visuals keep.</param>
public sealed record CarMounts(
    SceneObject MainBody, SceneObject Shell, IReadOnlyList<SceneObject> WheelModels, FittedParts Fitted);
