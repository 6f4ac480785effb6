/*
 * Checks particle emitters by running a simulation for a set time and comparing counts and
 * positions with values worked out by hand. The simulation and the effect object are made afresh
 * for each test, in that order, since field initialisers run from the top.
 */
namespace Vantorra.Tests.Engine.Rendering;

public sealed class ParticleTests : IDisposable
{
    private readonly Simulation simulation = new();
    private readonly SceneObject effect = new("Effect");

    public void Dispose() => simulation.Dispose();

    [Fact]
    public void A_burst_plays_once_and_again_whenever_its_object_is_switched_on()
    {
        var emitter = effect.Add(new ParticleEmitter { Bursts = [new(10), new(5, Time: 0.2f)], Loops = false, Lifetime = 0.5f });
        // Both bursts have fired by 0.3 s and no particle has reached its 0.5 s, so 10 + 5 are
        // alive.
        simulation.Run(0.3f);
        Assert.Equal(15, emitter.Count);

        effect.SetActive(false);
        effect.SetActive(true);
        simulation.Step();
        // Switching off dropped the old particles and the clock starts again, so after one step
        // just the first burst is out.
        Assert.Equal(10, emitter.Count);

        simulation.Run(1.1f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void The_rate_is_live_and_a_pause_freezes_everything()
    {
        var emitter = effect.Add(new ParticleEmitter { Rate = 20f, Lifetime = 10f });
        simulation.Run(1f);
        emitter.Rate = 100f;
        simulation.Run(1f);
        // One second at 20 and one at 100 make 120, and none dies within 10 s; 119 leaves room for
        // rounding.
        Assert.InRange(emitter.Count, 119, 120);

        var before = (emitter.Count, emitter[0]);
        Time.Scale = 0f;
        simulation.Run(1f);
        Assert.Equal(before, (emitter.Count, emitter[0]));
    }

    /// <summary>
    /// After 1 s without drag a particle has fallen 9.81 / 2 = 4.905 and flown 10. With drag 1 it
    /// flies 10 × (1 − 1/e) = 6.321 and falls 9.81 / e = 3.609.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0f, -4.905f, 10f)]
    [InlineData(true, 0f, 7f, -4.905f, 10f)]
    [InlineData(false, 1f, 0f, -3.609f, 6.321f)]
    public void A_particle_falls_slows_and_follows_only_a_local_emitter(bool isLocal, float drag, float x, float y, float z)
    {
        var emitter = effect.Add(new ParticleEmitter
        {
            Shape = EmitterShape.Cone(0f), StartSpeed = 10f, Lifetime = 2f, Gravity = 1f, Drag = drag, IsLocal = isLocal,
        });
        emitter.Emit(1);

        // Moved after the particle is out, so x tells whether it follows.
        effect.Transform.Position = Vector3.Right * 7f;
        simulation.Run(1f);

        Near.Equal(new Vector3(x, y, z), emitter[0].Position, 0.01f);
    }

    [Fact]
    public void Particles_leave_the_dice_of_the_game_alone()
    {
        effect.Add(new ParticleEmitter { Rate = 100f, Shape = EmitterShape.Sphere(1f) });
        simulation.Run(0.5f);

        // A fresh source with the same seed gives the game's first number, which matches only if
        // the emitter drew nothing from Rng.
        Assert.Equal(new RandomSource(simulation.Device.Seed).Range(0f, 1f), Rng.Range(0f, 1f));
    }
}
