namespace Vantorra.Engine.Scenes;

/// <summary>
/// The touch callbacks that a kind of component overrides. Most pairs that touch in a step are a car's colliders inside
/// a zone, and most of the components on either side answer no touch at all.
/// </summary>
[Flags]
internal enum Hearing
{
    None = 0,
    TriggerEnter = 1 << 0,
    TriggerStay = 1 << 1,
    TriggerExit = 1 << 2,
    CollisionEnter = 1 << 3,
    CollisionStay = 1 << 4,
    CollisionExit = 1 << 5,
}
