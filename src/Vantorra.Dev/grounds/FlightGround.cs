namespace Vantorra.Dev.Grounds;

/// <summary>A flat level with an auto-rotator high over its start, and a camera that keeps well above the floor.</summary>
public sealed class FlightGround : IProvingGround
{
    public void Build(LevelMetaData level)
    {
        var root = level.Flat().Object;
        root.Add(new CustomDistanceToGround { DistanceToGround = 4f });
        root.AddTrigger(Tags.Untagged, Vector3.Up * 200f, new Vector3(60f)).Add(new CarAutoRotatorZone());
    }
}
