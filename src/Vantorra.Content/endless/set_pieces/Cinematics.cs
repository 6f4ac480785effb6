/*
 * Describes set pieces as chains of calls on a PieceBuilder, whose cursor and slope each call
 * starts from. Every piece begins with the same Apron, and Rock, Roof and Arch put scenery under
 * or over the deck at the cursor. Nothing is built until a template runs its delegate. Rings must
 * come before the Gap that they span, because Gap moves the cursor and sets a new slope.
 */
namespace Vantorra.Content.Endless.SetPieces;

/// <summary>The showpieces: three on the desert's rocks, three on the city's roofs, and a tunnel out of each biome.</summary>
internal static class Cinematics
{
    public static BiomePieces Desert { get; } = new(
        [Cinematic("Canyon leap", CanyonLeap), Cinematic("Arch run", ArchRun), Cinematic("Seesaw spires", SeesawSpires)],
        new("Canyon tunnel", root => Tunnel.Build(Apron(new(root), Rock), Color.Hex(0xB5502E), Color.Hex(0xFFC66B))));

    public static BiomePieces City { get; } = new(
        [Cinematic("Rooftop hops", RooftopHops), Cinematic("Lifting bridges", Bridges), Cinematic("Tower dive", TowerDive)],
        new("Subway tunnel", root => Tunnel.Build(Apron(new(root), Roof), Color.Hex(0x46507A), Color.Hex(0x7FE9FF))));

    /// <summary>
    /// The car leaves at 32 degrees, so at 38 m/s it covers about 32 m of ground a second. The
    /// rings hang some 23, 48 and 74 m out, the last of them beyond the landing edge at 52 m.
    /// </summary>
    private static void CanyonLeap(PieceBuilder piece) => Apron(piece, Rock)
        .Bend(-18f, 90f).Straight(30f).Bend(32f, 45f).Here(Rock).Here(Machines.Fireworks).Rings(38f, 0.7f, 1.5f, 2.3f)
        .Gap(52f, -14f, -20f).Straight(25f).Here(Rock).Straight(70f).Here(Rock)
        .Bend(0f, 90f).Can().Coins(8).Straight(50f).Here(Rock);

    /// <summary>
    /// Coins leaves the cursor where it is, so the ten coins, 4 m apart, hang over the brittle
    /// planks laid next.
    /// </summary>
    private static void ArchRun(PieceBuilder piece) => Apron(piece, Rock)
        .Here(Arch).Coins(10).Brittle(10).Here(Arch)
        .Straight(30f).Here(Rock).Here(Machines.Crates).Can().Bend(16f, 50f).Rings(38f, 0.6f)
        .Gap(24f, -6f, -6f).Straight(50f).Here(Rock).Bend(0f, 90f)
        .Here(Arch).Brittle(8).Here(Arch).Straight(30f).Here(Rock);

    /// <summary>
    /// Each seesaw leaves the cursor 6 m lower and level, so the deck after it must start from
    /// there.
    /// </summary>
    private static void SeesawSpires(PieceBuilder piece) => Apron(piece, Rock)
        .Here(Machines.Seesaw).Straight(25f).Here(Rock).Coins(6).Straight(25f)
        .Here(Machines.Seesaw).Straight(30f).Here(Rock).Can().Straight(20f).Bend(25f, 40f).Rings(37f, 0.6f, 1.3f)
        .Gap(36f, -10f, -12f).Straight(30f).Here(Rock).Straight(40f).Bend(0f, 90f).Straight(30f).Here(Rock);

    private static void RooftopHops(PieceBuilder piece)
    {
        Apron(piece, Roof);
        for (var roof = 0; roof < 3; roof++)
        {
            // Gap returns to level, so each round starts alike. The bend climbs about 1 m and the
            // gap drops 7, which puts each roof some 6 m below the last.
            piece.Bend(14f, 35f).Rings(38f, 0.5f)
                .Gap(20f, -7f).Straight(25f).Here(Roof).Straight(25f).Coins(4).Straight(25f).Here(Roof);
        }

        piece.Here(Machines.Crates).Straight(10f).Can().Straight(20f);
    }

    /// <summary>
    /// A drawbridge's trigger reaches 62 m back from its hinge. The 75 m of deck between two
    /// bridges keeps it off the span before, so shorten these stretches with care.
    /// </summary>
    private static void Bridges(PieceBuilder piece) => Apron(piece, Roof)
        .Here(Machines.Drawbridge).Straight(25f).Here(Roof).Can().Straight(30f).BulbArrow().Straight(20f)
        .Here(Machines.Drawbridge).Straight(25f).Here(Roof).Coins(8).Straight(50f)
        .Here(Machines.Drawbridge).Straight(25f).Here(Roof).Straight(15f);

    private static void TowerDive(PieceBuilder piece) => Apron(piece, Roof)
        .Bend(-35f, 110f).Pylon().Coins(10).Straight(60f).Pylon()
        .Bend(38f, 55f).Pylon().Here(Machines.Fireworks).Rings(41f, 0.8f, 1.7f, 2.6f)
        .Gap(58f, -12f, -24f).Straight(30f).Pylon().Straight(75f).Pylon()
        .Bend(0f, 90f).Can().Straight(25f).Here(Roof).Straight(25f);

    /// <summary>
    /// AsCinematic comes last because it turns the collected mesh into a model; shapes added later
    /// would not be in it.
    /// </summary>
    private static Template<SpecialLevelCinematic> Cinematic(string name, Action<PieceBuilder> build) =>
        new(name, root => new PieceBuilder(root).Here(build).AsCinematic());

    /// <summary>
    /// Lays 95 m of level deck from 5 m before the start, with footings at 20 and 65 m. The default
    /// spot for a new life, at 12 m, lies on its first stretch.
    /// </summary>
    private static PieceBuilder Apron(PieceBuilder piece, Action<PieceBuilder> footing) =>
        piece.Straight(25f).Here(footing).Straight(45f).Here(footing).BulbArrow().Straight(25f);

    // Mostly behind the deck, where it hides nothing, and low enough for a slope.
    private static void Rock(PieceBuilder piece)
    {
        piece.Pylon().Mesh.Butte(piece.At(0f, -9f, 9f), 14f, piece.Random);
        piece.Mesh.Butte(piece.At(piece.Random.Range(-15f, 15f), piece.Random.Range(-6f, 4f), 36f), 13f, piece.Random, props: 6);
    }

    private static void Roof(PieceBuilder piece)
    {
        // Call it on level deck only: the roof lies 0.7 m below and reaches 18 m either way, so at
        // 5 degrees the deck would cut into it.
        piece.Mesh.Skyscraper(piece.Lights, piece.At(0f, -0.7f, 8f), new Vector2(36f, 30f), piece.Random);
        piece.Mesh.RoofTop(piece.Lights, piece.At(piece.Random.Range(-9f, 9f), -0.7f, 16f), 10f, piece.Random);
    }

    private static void Arch(PieceBuilder piece)
    {
        const int Stones = 12;
        // Thirteen stones, as both ends count, run over the road from 24 m behind to 24 m in
        // front. The feet are at -8 m, 1 m above the buttes, and the crown (i = 6) is at 18 m.
        for (var i = 0; i <= Stones; i++)
        {
            var (sin, cos) = float.SinCosPi((float)i / Stones);
            var color = Color.Hex(i % 3 == 1 ? 0xC4502E : 0xE0763C);
            piece.Mesh.Lump(piece.At(0f, sin * 26f - 8f, cos * 24f), new Vector3(4.6f), color, piece.Random);
        }

        piece.Pylon().Mesh.Butte(piece.At(0f, -9f, 24f), 6f, piece.Random);
        piece.Mesh.Butte(piece.At(0f, -9f, -24f), 4f, piece.Random);
    }
}
