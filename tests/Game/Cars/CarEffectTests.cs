/*
 * Drives a simulated car over small laid courses and checks what its particle emitters show. A
 * test builds a ProvingGround from a Course, holds pedals or raises an effect's event directly,
 * lets simulated time pass, and then reads rate, alpha, particle count or emitting state. The
 * car's state carries over between the steps of a test, so their order matters, while separate
 * tests share nothing but the pedal constant. Emitters finds effects by the name of the object
 * that holds them.
 */
namespace Vantorra.Tests.Game.Cars;

public sealed class CarEffectTests
{
    private static readonly Pedals Gas = new(Gas: true);

    [Theory]
    [InlineData(95f, false)]
    [InlineData(125f, true)]
    public void Speed_lines_grow_with_speed_and_fade_in_a_jump(float limit, bool areShown)
    {
        // The two limits straddle 100 km/h: at 95 no emitter is found, while 125 should give an
        // alpha of (125 - 100) / 50 = 0.5.
        using var ground = new ProvingGround(course => course.Straight(900f), speedLimit: limit);
        ground.Hold(Gas, 5f);
        var lines = ground.Player.CarEffects.SpeedLinesParent.Object.GetInChildren<ParticleEmitter>();

        Assert.Equal(areShown, lines is not null);
        if (lines is null)
            return;
        Assert.Equal((ground.SpeedKMH - 100f) / 50f, lines.StartColor.A, 0.03f);
        Assert.True(lines[0].Velocity.X < -20f);

        // 50 m/s is 180 km/h, which the ground formula would turn into 1.6. An alpha near 0.5
        // after half a second therefore shows that the fade in the air has taken over from the
        // speed.
        ground.Throw(new Vector3(300f, 60f, 0f), pitch: 0f, Vector3.Right * 50f);
        ground.Hold(default, 0.5f);
        Assert.Equal(0.5f, lines.StartColor.A, 0.08f);
        // Makes 1.1 s in the air altogether, by which time the emitter must be switched off and
        // not merely transparent.
        ground.Hold(default, 0.6f);
        Assert.False(lines.IsActiveAndEnabled);
    }

    [Fact]
    public void Road_dust_doubles_in_a_burnout_and_ends_at_speed()
    {
        using var ground = new ProvingGround(course => course.Straight(900f));
        var dust = ground.Player.CarEffects.DustParent.Object.GetInChildren<ParticleEmitter>()!;

        // Gas and brake together make the burnout, whose rate of 40 is twice the 20 expected when
        // driving off.
        ground.Hold(Gas with { Brake = true }, 0.3f);
        Assert.Equal(40f, dust.Rate);
        ground.HoldUntil(Gas, () => ground.SpeedKMH > 40f);
        Assert.Equal(20f, dust.Rate);
        ground.HoldUntil(Gas, () => ground.SpeedKMH > 100f);
        Assert.Equal(0f, dust.Rate);
    }

    [Fact]
    public void Desert_dust_follows_the_speed_and_gives_way_to_heavy_clouds_on_sand()
    {
        // The course starts at x = -30, so 130 m of road puts the start of the sand at x = 100.
        // The stop at 80 is still on the road and the one at 130 is well onto the sand.
        using var ground =
            new ProvingGround(course => course.Straight(130f).Straight(300f, Layers.Sand).Level.AddChild("Cactus"));
        var dust = ground.Player.CarEffects.DesertDustParent.Object.GetInChildren<ParticleEmitter>()!;
        // The query is lazy: each assertion below walks the car's children again and so sees the
        // clouds as they are at that moment.
        var clouds = ground.Player.Object.Children.Where(child => child.Name == "Heavy dust")
            .Select(c => c.GetInChildren<ParticleEmitter>()!);

        ground.DriveTo(80f);
        // The rate is two particles per metre per second, so 30 m/s gives about 60.
        Assert.Equal(2f * ground.Player.Velocity.Length(), dust.Rate, 1f);
        Assert.DoesNotContain(clouds, cloud => cloud.Count > 0);
        ground.DriveTo(130f);
        Assert.Equal((0f, 4), (dust.Rate, clouds.Count(cloud => cloud.Count > 0)));
    }

    [Fact]
    public void Flames_follow_the_gas_and_a_boost_replaces_them_until_it_ends()
    {
        using var ground = new ProvingGround(course => course.Straight(900f));
        ground.Player.Visuals.SetCarPart(CarPart.Engine, 2);
        int Burning(string group) => Emitters(ground, group).Count(flame => flame.IsEmitting);

        ground.Hold(Gas, 0.3f);
        Assert.Equal((2, 2, 0), (Burning("Flames"), Burning("Engine"), Burning("Nitro")));
        // Calling the handler directly tests the effect without needing a real boost. The gas is
        // released next, so what burns afterwards is due to the boost state alone.
        ground.Player.CarEffects.OnNitroFxActiveStateChanged(true);
        ground.Hold(default, 0.1f);
        Assert.Equal((0, 0, 0, 2), (Burning("Flames"), Burning("Engine"), Burning("Gas"), Burning("Idle")));
        ground.Player.CarEffects.OnNitroFxActiveStateChanged(false);
        ground.Hold(default, 0.1f);
        Assert.Equal((0, 0), (Burning("Flames"), Burning("Nitro")));
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 10)]
    [InlineData(4, 16)]
    [InlineData(11, 0)]
    public void A_flip_bursts_coins(int degree, int coins)
    {
        using var ground = new ProvingGround(course => course.Straight(100f));

        // Raising the event stands in for a real flip, so no jump is needed and degrees such as 11
        // can be tried.
        ground.Player.Require<CarFlips>().OnFlip.Raise(true, degree);
        ground.Hold(default, 0.53f);

        Assert.Equal(coins, Emitters(ground, "Spout").Sum(spout => spout.Count));
    }

    [Fact]
    public void Fire_lights_a_car_once_and_water_puts_it_out()
    {
        using var ground = new ProvingGround(course =>
        {
            course.Straight(400f).Gate(Tags.Fire, 20f);
            // Gate returns the gate and not the course, so the chain ends there and further gates
            // need statements of their own.
            course.Gate(Tags.Water, 60f);
            course.Gate(Tags.Fire, 100f);
        });

        ground.DriveTo(40f);
        Assert.True(Assert.Single(Emitters(ground, "Car fire")).IsEmitting);
        // Passes the water at 60 and the second fire at 100. The flame must stay out, and a second
        // car fire would fail Assert.Single.
        ground.DriveTo(120f);
        Assert.False(Assert.Single(Emitters(ground, "Car fire")).IsEmitting);
    }

    [Fact]
    public void A_reveal_ends_with_the_parts_back_in_place()
    {
        using var ground = new ProvingGround(course => course.Straight(100f));
        var visuals = ground.Player.Visuals;

        Assert.False(visuals.UpgradeCarPartOnLevelUp(CarPart.HoodOrnament));
        foreach (var part in CarDataManager.PartKinds.Except([CarPart.HoodOrnament, CarPart.FrontBumper]))
        {
            Assert.True(visuals.UpgradeCarPartOnLevelUp(part));
            // Waits for one reveal to finish before the next part starts, and the timeout fails
            // the test if an animation hangs.
            ground.Sim.RunUntil(() => !visuals.UpgradeAnimator.IsPlaying, timeout: 2f);
        }

        // Checked once after the whole series, so an offset or scale left behind by an earlier
        // reveal still shows here.
        Near.Equal(Vector3.Zero, visuals.EngineParent.LocalPosition);
        Near.Equal(Vector3.One, visuals.WheelParents[3].LocalScale);
    }

    /// <summary>
    /// Inactive emitters are included so that a stopped effect counts as not burning instead of
    /// missing. Objects of the same name can be nested, which would yield an emitter twice, hence
    /// Distinct.
    /// </summary>
    private static IEnumerable<ParticleEmitter> Emitters(ProvingGround ground, string group) =>
        ground.Player.Root.SelfAndDescendants()
        .Where(found => found.Name == group).SelectMany(found => found.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        .Distinct();
}
