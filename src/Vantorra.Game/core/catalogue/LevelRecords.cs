namespace Vantorra.Game.Core.Catalogue;

/// <summary>Looks up what the player has achieved on a level.</summary>
internal static class LevelRecords
{
    private static PlayerData Player => PlayfabDataManager.Instance.PlayerData;

    extension(LevelData level)
    {
        public Level? NormalRecord => Player.LevelData.GetValueOrDefault(level.Index);

        public Level? HardRecord => Player.HardLevelData.GetValueOrDefault(level.Index);

        /// <summary>That of the hard variant while hard levels are being played.</summary>
        public Level? CurrentRecord => GameManager.Instance.IsHardLevel ? level.HardRecord : level.NormalRecord;

        public int KeysLeft =>
            level.NumberOfSecretCollectibles - (Player.SecretCollectibles.GetValueOrDefault(level.Index)?.Count ?? 0);
    }
}
