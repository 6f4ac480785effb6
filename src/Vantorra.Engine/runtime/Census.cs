namespace Vantorra.Engine.Runtime;

/// <summary>What a world holds at one moment. Two counts that should be equal and are not show a leak.</summary>
public readonly record struct Census(int Objects, int Components, int OwnedResources, int Listeners, int Routines, int Bodies);
