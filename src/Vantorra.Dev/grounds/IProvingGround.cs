namespace Vantorra.Dev.Grounds;

/// <summary>
/// A level for trying out what no shipped level uses. <c>./dev check</c> finds and loads every class that implements this,
/// and a test drives one with <see cref="Player.On"/>.
/// </summary>
public interface IProvingGround
{
    /// <summary>Builds the level under the metadata's object. It needs a car spot, a path and a goal.</summary>
    void Build(LevelMetaData level);
}
