namespace Vantorra.Engine.Physics.Detection;

/// <summary>Which of the colliders a search of the index looks at.</summary>
[Flags]
internal enum ColliderKinds
{
    SolidWithBody = 1,
    TriggerWithBody = 2,
    SolidWithoutBody = 4,
    TriggerWithoutBody = 8,
    WithBody = SolidWithBody | TriggerWithBody,
    Solid = SolidWithBody | SolidWithoutBody,
    Triggers = TriggerWithBody | TriggerWithoutBody,
    All = WithBody | SolidWithoutBody | TriggerWithoutBody,
}
