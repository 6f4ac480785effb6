namespace Vantorra.Game.Rewards.Experience;

/// <summary>The steps of the ceremony. Its reward is paid between the counting and the claim.</summary>
internal enum LevelUpCeremonyState
{
    INACTIVE,
    COUNTING_XP,
    EXPERIENCE_NOT_CLAIMED,
    SUMMARY,
}
