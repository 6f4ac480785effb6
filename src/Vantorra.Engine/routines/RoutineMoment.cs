namespace Vantorra.Engine.Routines;

/// <summary>The moments of a frame at which waiting routines go on.</summary>
internal enum RoutineMoment
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}
