/*
 * Models parts by adding simple solids to mesh builders, in a space where +Z is forward. Methods
 * that take a PartWork choose the mesh by material: Paint takes the accent colour, Trim keeps the
 * colours given here, and Lamps glows. BullBar and SpotLamps take builders and a position instead,
 * so a caller can place them away from the origin. Slab's leading numbers are its centre and width
 * across X, and its pairs are the (Z, Y) corners of its side outline.
 */
using static Vantorra.Content.Cars.Bodies.CarColors;

namespace Vantorra.Content.Cars.Parts;

/// <summary>The bolt-on parts that all cars share, each modelled about its anchor.</summary>
public static class PartModels
{
    public static void BullBar(MeshBuilder trim, Vector3 at) => trim.BothSides(side =>
    {
        using (side.At(at))
        {
            // The hoop's path stops at X = 0, where it meets the other side's half; moving that
            // end would open a gap in the bar.
            side.Tube(0.055f, Gunmetal, new(0.4f, -0.1f, -0.2f), new(0.4f, -0.05f, 0.16f), new(0.4f, 0.5f, 0.2f),
                new(0.3f, 0.62f, 0.1f), new(0f, 0.62f, 0.1f))
                .Tube(0.05f, Gunmetal, new(0f, 0.1f, 0.17f), new(0.75f, 0.1f, 0.15f), new(0.9f, 0.1f, -0.1f))
                .Cylinder(new(0.2f, 0.34f, 0.12f), new(0.2f, 0.34f, 0.24f), 0.11f, Amber, 8);
        }
    });

    public static void SpotLamps(MeshBuilder trim, MeshBuilder lamps, Vector3 at)
    {
        foreach (var x in (float[])[-0.51f, -0.17f, 0.17f, 0.51f])
        {
            var lens = at + new Vector3(x, 0f, 0.1f);
            // The housing widens to 0.15 at the lens while the glass starts at 0.13, which leaves
            // a dark rim of 0.02 around the light.
            trim.Cone(lens + Vector3.Back * 0.22f, lens, 0.08f, 0.15f, Rubber, 8);
            lamps.Cone(lens, lens + Vector3.Forward * 0.05f, 0.13f, 0.08f, Headlamp, 8);
        }
    }

    public static void AirFilter(PartWork part)
    {
        part.Trim.Box(new(0f, 0.06f, 0f), new(0.62f, 0.3f, 0.7f), Gunmetal)
            .Cylinder(new(0f, 0.2f, 0f), new(0f, 0.33f, 0f), 0.33f, Red, 12)
            .Cone(new(0f, 0.33f, 0f), new(0f, 0.4f, 0f), 0.37f, 0.22f, Chrome, 12);
    }

    public static void Blower(PartWork part)
    {
        part.Trim.TaperedBox(new(0f, 0.1f, 0f), new(0.66f, 0.44f, 0.76f), new(0.75f, 0.95f), Steel)
            .Slab(0.0f, 0.16f, Rubber, (0.38f, -0.1f), (0.46f, -0.1f), (0.46f, 0.3f), (0.38f, 0.3f))
            .Cylinder(new(0f, 0.2f, 0.4f), new(0f, 0.2f, 0.5f), 0.12f, Chrome, 8)
            .Slab(0f, 0.6f, Chrome, (0.42f, 0.36f), (0.46f, 0.6f), (0f, 0.6f), (-0.36f, 0.42f), (-0.3f, 0.32f));
        // Gives three fins, at heights 0.1, 0.18 and 0.26. Their widths shrink from 0.635 to 0.595
        // to follow the taper of the casing.
        for (var y = 0.1f; y < 0.3f; y += 0.08f)
            part.Trim.Box(new(0f, y, 0f), new(0.66f - y * 0.25f, 0.025f, 0.7f), Chrome);
        foreach (var x in (float[])[-0.19f, 0f, 0.19f])
            part.Trim.Cylinder(new(x, 0.48f, 0.4f), new(x, 0.48f, 0.47f), 0.08f, Red, 8);
    }

    public static void TwinTurbo(PartWork part)
    {
        part.Trim.TaperedBox(new(0f, 0.1f, 0f), new(0.8f, 0.44f, 0.9f), new(0.7f, 0.95f), Gunmetal);
        part.Paint.Slab(0f, 0.5f, Color.White, (0.42f, 0.3f), (0.52f, 0.72f), (0.05f, 0.72f), (-0.42f, 0.42f), (-0.42f, 0.3f));
        part.Lamps.Box(new(0f, 0.58f, 0.49f), new(0.38f, 0.17f, 0.06f), Amber);
        part.Trim.BothSides(side =>
        {
            side.Ellipsoid(new(0.44f, 0.28f, 0.34f), new(0.2f, 0.2f, 0.15f), Gold)
                .Nozzle(new(0.44f, 0.28f, 0.36f), new(0.44f, 0.28f, 0.62f), 0.14f, Chrome);
            // Gives three pipes a side, starting at Z 0.1, -0.1 and -0.3. The middle one ends at
            // (0.56, 0.55, -0.3), the very port that PartCatalogue gives this engine's flames, so
            // move both together.
            for (var z = 0.1f; z > -0.4f; z -= 0.2f)
                side.Nozzle(new(0.32f, 0.1f, z), new(0.56f, 0.55f, z - 0.2f), 0.075f, Chrome);
        });
    }

    public static void ChromeTip(PartWork part) => part.Trim.Nozzle(new(0f, 0f, 0.3f), new(0f, 0f, -0.16f), 0.135f, Chrome);

    public static void Cannon(PartWork part)
    {
        part.Trim.Cylinder(new(0f, 0f, 0.3f), new(0f, 0f, -0.1f), 0.15f, Gunmetal, 8)
            .Nozzle(new(0f, 0f, -0.1f), new(0f, 0f, -0.34f), 0.19f, Color.Hex(0x5A6BE0));
        // At 0.17 this is wider than the barrel's 0.15, so it shows as a glowing ring around the
        // joint at Z = -0.1.
        part.Lamps.Cylinder(new(0f, 0f, -0.06f), new(0f, 0f, -0.12f), 0.17f, Neon, 8);
    }

    public static void WingedMascot(PartWork part) => part.Trim
        .Cone(new(0f, -0.08f, 0f), new(0f, 0.12f, 0.02f), 0.09f, 0.03f, Gold, 6)
        .Ellipsoid(new(0f, 0.17f, 0.04f), new(0.06f, 0.07f, 0.17f), Gold, 6)
        .BothSides(side => side.Slab(0.07f, 0.03f, Gold, (0.08f, 0.16f), (-0.1f, 0.42f), (-0.32f, 0.46f), (-0.12f, 0.18f)));

    public static void Surfboard(PartWork part)
    {
        AddRack(part.Trim);
        part.Paint.Ellipsoid(new(0f, 0.23f, 0f), new(0.36f, 0.07f, 1.15f), Color.White, 10)
            .Slab(0f, 0.04f, Color.White, (-0.6f, 0.26f), (-0.92f, 0.52f), (-0.88f, 0.24f));
        // A slimmer ellipsoid, whose top at 0.315 stands just above the board's 0.30, so it shows
        // as a stripe down the middle. Underneath, it stays hidden inside the board.
        part.Trim.Ellipsoid(new(0f, 0.24f, 0f), new(0.12f, 0.075f, 1.17f), Amber, 10);
    }

    public static void RallyKit(PartWork part)
    {
        AddRack(part.Trim);
        SpotLamps(part.Trim, part.Lamps, new(0f, 0.28f, 0.45f));
        part.Trim.Cylinder(new(-0.15f, 0.17f, -0.2f), new(-0.15f, 0.4f, -0.2f), 0.38f, Rubber, 12)
            .Cylinder(new(-0.15f, 0.3f, -0.2f), new(-0.15f, 0.42f, -0.2f), 0.2f, Steel)
            .Box(new(0.42f, 0.34f, -0.15f), new(0.2f, 0.36f, 0.46f), Red);
    }

    public static void FirTree(PartWork part)
    {
        AddRack(part.Trim);
        part.Trim.Cylinder(new(0f, 0.45f, 0.9f), new(0f, 0.45f, 0.4f), 0.09f, Leather, 6);
        // The tree lies on the roof with its tip to the rear. Tiers start at Z 0.55, 0.1 and
        // -0.35, with radii 0.48, 0.38 and 0.28; each is 0.8 long, so it overlaps the next by
        // 0.35. The last tip is at -1.15, just short of the gold ball.
        for (var tier = 0; tier < 3; tier++)
        {
            var (foot, radius) = (new Vector3(0f, 0.48f, 0.55f - tier * 0.45f), 0.48f - tier * 0.1f);
            part.Trim.Cone(foot, foot + Vector3.Back * 0.8f, radius, 0.03f, Color.Hex(0x1E8A4A), 8);
            part.Lamps.BothSides(side =>
                side.Sphere(foot + new Vector3(radius * 0.75f, radius * 0.4f, -0.1f), 0.07f, tier == 1 ? Gold : TailLamp, 6));
        }

        part.Lamps.Sphere(new(0f, 0.48f, -1.18f), 0.11f, Gold, 4);
    }

    public static void HeartBalloon(PartWork part)
    {
        var pink = Color.Hex(0xFF3D7F);
        // The string ends at height 0.3, a little above the heart's lowest corner at 0.25, so its
        // end is hidden inside.
        part.Trim.Tube(0.015f, Ivory, Vector3.Zero, new(0f, 0.3f, -0.1f))
            .Slab(0f, 0.24f, pink, (-0.1f, 0.25f), (0.32f, 0.72f), (0.3f, 0.92f), (0.1f, 1.02f), (-0.1f, 0.86f), (-0.3f, 1.02f),
                (-0.5f, 0.92f), (-0.52f, 0.72f));
    }

    public static void Pennant(PartWork part)
    {
        part.Trim.Tube(0.015f, Chrome, Vector3.Down * 0.1f, new(0f, 1.25f, -0.12f));
        for (var square = 0; square < 12; square++)
        {
            // Lays out three rows of four: square 5 is row 1, column 1, and an even sum makes it
            // ivory. The ripple in X depends on the column alone, which keeps the rows in line,
            // and the step of 0.13 equals a square's size, so they touch.
            var (row, column) = Math.DivRem(square, 4);
            var at = new Vector3(0.03f * MathF.Sin(column * 2f), 1.18f - row * 0.13f, -0.18f - column * 0.13f);
            part.Trim.Box(at, new(0.04f, 0.13f, 0.13f), (row + column) % 2 == 0 ? Ivory : Shadow);
        }
    }

    /// <summary>
    /// Two crossbars at height 0.14, with feet reaching below the anchor. Loads that use the rack
    /// are placed to rest on or above that height.
    /// </summary>
    private static void AddRack(MeshBuilder trim) => trim.BothSides(side =>
    {
        foreach (var z in (float[])[0.32f, -0.32f])
            side.Tube(0.035f, Rubber, new(0.58f, -0.12f, z), new(0.54f, 0.14f, z), new(0f, 0.14f, z));
    });
}
