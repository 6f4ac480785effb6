namespace Vantorra.Game.LevelObjects.Platforms;

/// <summary>How far along a platform's part is, from 0 at its start to 1 at its end, and which way it is going.</summary>
internal readonly record struct Travel(float Progress, bool IsBackward = false, bool IsMoving = false)
{
    /// <summary>Turns round at the start; at the end it either turns round or begins again.</summary>
    public Travel Looped(bool wraps) => Progress switch
    {
        < 0f => this with { Progress = -Progress, IsBackward = !IsBackward },
        > 1f when wraps => this with { Progress = Progress - 1f },
        > 1f => this with { Progress = 2f - Progress, IsBackward = !IsBackward },
        _ => this,
    };
}
