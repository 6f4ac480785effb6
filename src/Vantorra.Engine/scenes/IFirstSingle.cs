namespace Vantorra.Engine.Scenes;

/// <summary>A single whose first copy stays the one that is found: a later copy runs, but is never found.</summary>
public interface IFirstSingle : ISingle;
