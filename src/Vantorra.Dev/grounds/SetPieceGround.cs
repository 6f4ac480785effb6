namespace Vantorra.Dev.Grounds;

/// <summary>The endless road, with only the set pieces that are being tried out between its showpieces.</summary>
public sealed class SetPieceGround : IProvingGround
{
    public void Build(LevelMetaData level)
    {
        EndlessScene.Build(level);
        level.Object.GetInChildren<SpecialLevelPartsHandler>(includeInactive: true)!.UseTestSpecialList = true;
    }
}
