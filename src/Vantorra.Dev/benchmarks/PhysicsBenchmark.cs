/*
 * Times two things in a fresh simulation: adding the level's mesh colliders, and an average step
 * with one moving box that casts rays as a car would. Run builds the scene, lets the props settle
 * and then steps it 10,000 times. Measure calls it twice and keeps only the second result.
 */
using System.Diagnostics;

namespace Vantorra.Dev.Benchmarks;

/// <summary>Physics alone, in a level of 50,000 triangles, 500 triggers and 200 resting props.</summary>
internal sealed class PhysicsBenchmark : IBenchmark
{
    private const int Steps = 10_000;
    private const int Decks = 250;
    private const int QuadsPerDeck = 100;
    private const float DeckLength = 50f; // m

    public string Name => "physics";

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        // The first round only warms the code up.
        Run();
        var (colliders, step) = Run();
        return [("level_colliders_ms", colliders.TotalMilliseconds), ("step_with_one_car_us", step.TotalMicroseconds)];
    }

    private static (TimeSpan Colliders, TimeSpan Step) Run()
    {
        using var simulation = new Simulation();
        // ToList builds the meshes before the clock starts, so only the colliders are timed. 250
        // decks of 100 quads make 50,000 triangles.
        var decks = Enumerable.Range(0, Decks).Select(_ => Deck()).ToList();
        var level = new SceneObject("Level");
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Decks; i++)
            level.AddChild("Deck", Vector3.Right * (i * DeckLength)).Add(new MeshCollider { Mesh = decks[i] });
        // The clock includes one step, so that collider work left until then is counted too.
        simulation.Step(Time.PhysicsStep);
        var colliders = watch.Elapsed;

        for (var i = 0; i < 500; i++)
            level.AddChild("Coin", new Vector3(i * 20f, 2f, 0f)).Add(new SphereCollider { IsTrigger = true });
        for (var i = 0; i < 200; i++)
            AddBox(level, new Vector3(i * DeckLength + 5f, 0.5f, 3f), new RigidBody());
        // Three simulated seconds let the boxes come to rest before the steps are timed.
        simulation.Run(3f);
        AddBox(level, Vector3.Up * 1.5f, new RigidBody { UseGravity = false, Velocity = Vector3.Right * 50f }).Add(
            new WheelFans());

        watch.Restart();
        for (var i = 0; i < Steps; i++)
            simulation.Step(Time.PhysicsStep);
        return (colliders, watch.Elapsed / Steps);
    }

    private static SceneObject AddBox(SceneObject level, Vector3 position, RigidBody body) =>
        level.AddChild("Box", position).Add(body).Object.Add(new BoxCollider()).Object;

    /// <summary>
    /// Vertices come in pairs across the deck, at z -5 and 5: i = 3 gives x 0.5, z 5. Neighbouring
    /// quads share a pair, hence 202 vertices, and quad 1 uses 2, 3, 4 and 4, 3, 5.
    /// </summary>
    private static Mesh Deck() => new(
        "Deck",
        [.. Enumerable.Range(0, 2 * QuadsPerDeck + 2)
            .Select(i => new Vector3(i / 2 * DeckLength / QuadsPerDeck, 0f, i % 2 * 10f - 5f))],
        [.. Enumerable.Range(0, QuadsPerDeck)
            .SelectMany(quad => new[] { 0, 1, 2, 2, 1, 3 }.Select(corner => 2 * quad + corner))]);

    private sealed class WheelFans : Component
    {
        private const int Rays = 28;

        protected override void OnPhysicsStep()
        {
            // The rays fan from -0.5 to about 0.46 sideways. From 1.5 m up, the most slanted needs
            // about 1.68 m to reach the deck, within the 2 m allowed.
            for (var i = 0; i < Rays; i++)
                PhysicsWorld.Raycast(Transform.Position, new Vector3((float)i / Rays - 0.5f, -1f, 0f), out _, 2f);
        }
    }
}
