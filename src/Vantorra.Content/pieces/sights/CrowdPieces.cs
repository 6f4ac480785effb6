/*
 * Builds stepped stands with spectators behind the deck, either a roofed grandstand or a single
 * row. AddTiers does the shared work: it places the stand, fills the seats, adds the front rail
 * and binds a cheer to the car's approach. It returns a mesh that is not yet on the stand, so the
 * caller can add to it and must then call Wear.
 */
namespace Vantorra.Content.Pieces.Sights;

/// <summary>Places for spectators, behind the deck.</summary>
internal static class CrowdPieces
{
    private const float TierDepth = 1.4f; // m
    private const float TierHeight = 0.85f; // m
    private const float SeatWidth = 1.25f; // m

    [Piece("grandstand")]
    private static void Grandstand(LevelBuilder level, LevelLine line)
    {
        const int Tiers = 4;
        var length = line.Value("length", 6f, 60f, 22f);
        var (stand, mesh) = AddTiers(level, line, length, Tiers);
        var (back, eaves) = (Tiers * TierDepth / 2f, Tiers * TierHeight + 3f);
        List<SceneObject> flags = [];
        foreach (var (i, x) in PropKit.Spaced(length, 2f).Index())
        {
            // Panels are 2.05 m wide at a 2 m pitch, so they overlap slightly and no slit shows.
            using (mesh.At(new Vector3(x, eaves + 0.3f, 0.4f), Quaternion.Euler(8f, 0f, 0f)))
                mesh.Box(
                    Vector3.Zero, new Vector3(2.05f, 0.18f, 2f * back + 0.6f), i % 2 == 0 ? PropKit.Azure : PropKit.Whitewash);
            // Masts stand at even panels only, so i % 4 is 0 or 2 there and the flag colours
            // alternate.
            if (i % 2 != 0)
                continue;
            var mast = new Vector3(x, eaves + 2.6f, back);
            mesh.Beam(mast with { Y = 0f }, mast, 0.2f, PropKit.Whitewash);
            flags.Add(stand.AddBlock("Flag", mast + new Vector3(0.9f, -0.5f, 0f), new Vector3(1.7f, 1f, 0.05f), i % 4 == 0
                ? PropKit.Caution
                : PropKit.Azure));
        }

        stand.Wear(mesh);
        stand.Add(new BoundEventOnEnable()).EventTriggeredAtOnEnable
            .Bind(stand.Add(new RandomizeContents { ObjectsToRandomize = [.. flags] }).Randomize);
    }

    /// <summary>One row of people at a rail.</summary>
    [Piece("crowd")]
    private static void Crowd(LevelBuilder level, LevelLine line)
    {
        var (stand, mesh) = AddTiers(level, line, line.Value("length", 4f, 60f, 12f), tiers: 1);
        stand.Wear(mesh);
    }

    private static (SceneObject Stand, MeshBuilder Mesh) AddTiers(LevelBuilder level, LevelLine line, float length, int tiers)
    {
        var (depth, mesh) = (tiers * TierDepth, new MeshBuilder());
        // Half the depth is added so that the front stays 2.5 m back whatever the number of tiers.
        var stand = level.PlaceBehindDeck(line, 2.5f + depth / 2f);
        // Seeding from the position gives a stand the same crowd on each build, while stands
        // elsewhere can differ.
        var random = new RandomSource((int)stand.Transform.Position.X);
        level.AddStilts(stand, new Vector2(length + 0.6f, depth + 0.6f));
        for (var tier = 0; tier < tiers; tier++)
        {
            // Each step is a solid box from the ground to its floor: tier 2 of 4 has its floor at
            // 1.8 m and its middle at z = 0.7.
            var floor = new Vector3(0f, tier * TierHeight + 0.1f, (tier + 0.5f) * TierDepth - depth / 2f);
            mesh.Box(floor with { Y = floor.Y / 2f }, new Vector3(length, floor.Y, TierDepth),
                PropKit.Steel.Shaded(1f - tier % 2 * 0.15f));
            // The filter is lazy, so a seat's chance is drawn just before its offset. Filtering up
            // front would change the order of draws and so the crowd.
            foreach (var x in PropKit.Spaced(length, SeatWidth).Where(_ => random.Chance(0.82f)))
                Spectators.Add(stand, floor with { X = x + random.Range(-0.2f, 0.2f) });
        }

        foreach (var (i, x) in PropKit.Spaced(length, 2f).Index())
            mesh.Box(new Vector3(x, 0.4f, -depth / 2f - 0.1f), new Vector3(1.9f, 0.8f, 0.1f), i % 2 == 0
                ? PropKit.Azure
                : PropKit.Whitewash);
        stand.SensingApproach(level.Pace).Add(new CarTriggerEventSender()).OntriggerEnterEvent
            .Bind(stand.Add(new PropSound { Clip = PropSounds.Cheer }).Play);
        return (stand, mesh);
    }
}
