namespace Vantorra.Tests.Game.LevelObjects;

/// <summary>A car at the start of a long straight with one checkpoint, where a test can place the pieces it needs.</summary>
public abstract class OnAStraight : IDisposable
{
    protected readonly Player player = Player.InLevelOf("speed 60\nstart 60\ncheckpoint at=10\nstraight 400\ngoal").Wait(0.1f);

    protected SceneObject Level => player.Drive.MetaData!.Object;

    public void Dispose()
    {
        player.Dispose();
        GC.SuppressFinalize(this);
    }
}
