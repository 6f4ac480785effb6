namespace Vantorra.Engine.Physics.Detection;

/// <summary>How far along a contact or an overlap is.</summary>
internal enum TouchStage
{
    Enter,
    Stay,
    Exit,
}
