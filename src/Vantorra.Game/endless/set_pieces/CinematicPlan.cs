/*
 * Queues kinds of cinematic for a whole lap and works out where each biome ends before its pieces
 * are placed. Planning only measures copies; TakeNext claims one by setting InUse, and the piece
 * clears that flag once left behind, which frees it for reuse.
 */
namespace Vantorra.Game.Endless.SetPieces;

/// <summary>The cinematics to come, planned one lap of the biomes at a time. A free copy is used again.</summary>
internal sealed class CinematicPlan
{
    private readonly SpecialLevelPartsHandler handler;
    private readonly List<Template<SpecialLevelCinematic>>[] bags;
    private readonly Queue<Template<SpecialLevelCinematic>> planned = new();
    private readonly Dictionary<Template, List<SpecialLevelCinematic>> copies = [];
    private readonly float[] biomeLengths;
    private float biomeStart;

    public CinematicPlan(SpecialLevelPartsHandler handler)
    {
        this.handler = handler;
        (bags, biomeLengths) = ([.. handler.Biomes.Select(biome => biome.Cinematics.ToList())], new float[handler.Biomes.Count]);
        PlanLap();
    }

    public float LengthOf(EndlessBiome biome) => biomeLengths[(int)biome];

    public SpecialLevelCinematic TakeNext()
    {
        if (planned.Count == 0)
            PlanLap();
        var next = FreeCopyOf(planned.Dequeue());
        // Claimed before it is returned, so a later search cannot hand out the same copy while it
        // is on the road.
        next.InUse = true;
        return next;
    }

    private void PlanLap()
    {
        var spacing = handler.DistanceBetweenCinematicParts;
        foreach (var (biome, bag) in bags.Index())
        {
            // With a start of 0, spacing of 1000 and three 200 m pieces, x goes 1000, 2200, 3400,
            // 4600. A transition spot of 150 makes the length 4750. The next biome starts at the
            // change piece's span, since that piece is moved to the origin.
            var x = biomeStart + spacing;
            for (var drawn = 0; drawn < handler.CinematicsBeforeBiomeChange; drawn++)
                x += Plan(bag.DrawAndMoveToEnd(sparing: drawn)).Span.X + spacing;
            var change = Plan(handler.Biomes[biome].Change);
            (biomeLengths[biome], biomeStart) = (x + change.TransitionSpot, change.Span.X);
        }
    }

    private SpecialLevelCinematic Plan(Template<SpecialLevelCinematic> kind)
    {
        planned.Enqueue(kind);
        return FreeCopyOf(kind);
    }

    private SpecialLevelCinematic FreeCopyOf(Template<SpecialLevelCinematic> kind)
    {
        if (!copies.TryGetValue(kind, out var made))
            copies[kind] = made = [];
        if (made.Find(copy => !copy.InUse) is { } free)
            return free;
        made.Add(kind.Instantiate(handler.Object));
        made[^1].Park();
        return made[^1];
    }
}
