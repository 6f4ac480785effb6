/*
 * Checks when a moving platform starts, turns, wraps and rewinds. Each test passes its settings to
 * With, which builds a level with one part that travels from height 0 to 10 inside a trigger
 * around the car's start, then waits a second. The drive has not begun at that point, so the tests
 * can first see the part at rest, then press the gas and read its height after a known time.
 */
namespace Vantorra.Tests.Game.LevelObjects;

public sealed class MovingPlatformTests
{
    /// <summary>
    /// Linear travel over 10 m in 2 s is 5 m a second. After 2.5 s a loop that turns back has come
    /// down 0.5 s × 5 = 2.5 m to 7.5, while one that begins again has climbed 2.5 m from 0.
    /// </summary>
    [Theory]
    [InlineData(false, 7.5f), InlineData(true, 2.5f)]
    public void A_loop_turns_round_at_its_end_or_begins_again(bool wraps, float height)
    {
        using var player = With(out var part, parts => new()
        {
            Parts = parts, TimePeriod = 2f, Easing = EasingType.Linear, EasingBackward = EasingType.Linear,
            IsLooping = true, IsLoopingFromBeginning = wraps, StartImmediately = true, WaitForGameStart = true,
        });
        Assert.Equal(0f, part.LocalPosition.Y);
        player.Press(Key.Up).Wait(2.5f);
        Assert.Equal(height, part.LocalPosition.Y, 0.3f);
    }

    [Theory]
    [InlineData(false, false), InlineData(true, false), InlineData(false, true)]
    public void A_checkpoint_return_rewinds_a_platform_and_starts_it_again(bool usesPhysics, bool ignoresCheckpoint)
    {
        using var player = With(out var part, parts => new()
        {
            Parts = parts, StartImmediately = true, WaitForGameStart = true,
            ShouldUsePhysics = usesPhysics, IgnoreCheckpoint = ignoresCheckpoint,
        });
        player.Press(Key.Up).Wait(1.2f).Car.SetDead(FailReason.Crash);
        player.Drive.SetCheckpointPressed();
        // The height is read straight after the return, before another frame: 0 for a rewound
        // platform, 10 for one that ignores checkpoints. After 1.2 s more both must be at the top.
        Assert.Equal(ignoresCheckpoint ? 10f : 0f, part.LocalPosition.Y, 0.01f);
        player.Wait(1.2f);
        Assert.Equal(10f, part.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void A_car_in_the_trigger_starts_it_only_with_the_drive_and_its_quick_exit_is_heeded_late()
    {
        using var player = With(out var part, parts => new()
        {
            Parts = parts, TimePeriod = 0.2f, ReverseAfterExiting = true, OverridedTimeBuffer = 6f,
        });
        // The car has stood in the trigger for the whole wait in With, yet the part is still down,
        // because the drive has not begun.
        Assert.Equal(0f, part.LocalPosition.Y);
        player.Hold(Key.Up).Wait(2f);
        Assert.Equal(10f, part.LocalPosition.Y);
        player.WaitUntil(() => part.LocalPosition.Y == 0f, timeout: 6f);
        // The move itself takes only 0.2 s, so a return that ignored the 6 s buffer would finish
        // well before this range.
        Assert.InRange(Time.Now, 6f, 6.4f);
    }

    /// <summary>A part that rises by 10 m, with its trigger around the start.</summary>
    private static Player With(out Transform part, Func<PlatformPart[], MovingPlatform> platform)
    {
        // A lambda can't capture an out parameter, so the part goes through this local. It is
        // filled while InLevel builds the level, and must be set before the assignment to part
        // below.
        Transform? moved = null;
        var player = Player.InLevel(level =>
        {
            var site = level.Flat(length: 1000f).Object.AddTrigger(Tags.Untagged, Vector3.Zero, new Vector3(12f));
            moved = site.AddChild("Part").Transform;
            // The end point is a sibling of the part, not its child, so the target stays put while
            // the part moves towards it.
            site.Add(platform([new(moved, site.AddChild("End", Vector3.Up * 10f).Transform)]));
        });
        part = moved!;
        return player.Wait(1f);
    }
}
