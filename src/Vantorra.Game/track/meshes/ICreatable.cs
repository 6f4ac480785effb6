namespace Vantorra.Game.Track.Meshes;

/// <summary>A part of a level that builds its own geometry once the level is running.</summary>
public interface ICreatable
{
    bool IsCreated { get; }
}
