namespace Vantorra.Game.LevelObjects.Emitters;

/// <summary>The sounds that a <see cref="PlayFXSound"/> can play.</summary>
public enum SoundFX
{
    PlatformSlam,
    Electricity,
}
