namespace Vantorra.Content.Themes.Props;

/// <summary>Man-made things that several themes have, each in its own colours.</summary>
public static class BuiltProps
{
    public static Prop Cottage(Color wall, params Color[] roofs) => new((mesh, random) =>
    {
        mesh.House(new(random.Range(8f, 11f), 4.5f, 7f), wall, random.Pick(roofs));
        mesh.Box(new(2.2f, 7f, 0.8f), new(1f, 3f, 1f), wall.Shaded(0.8f));
    });

    /// <summary>A slab of flats with lit windows, about 45 m tall.</summary>
    public static Prop TowerBlock(Color wall, params Color[] lights) => new((mesh, random) =>
    {
        var (size, light) = (new Vector3(random.Range(13f, 19f), random.Range(28f, 60f), random.Range(13f, 17f)),
            random.Pick(lights));
        mesh.Box(Vector3.Up * (size.Y / 2f - 3f), size + Vector3.Up * 6f, wall.Shaded(random.Range(0.8f, 1.2f)));
        mesh.Box(Vector3.Up * size.Y, size with { Y = 0.7f } * 1.04f, light);
        mesh.Box(Vector3.Up * (size.Y + 2f), new(size.X * 0.4f, 4f, size.Z * 0.4f), wall);
        mesh.Windows(size, 4.2f, () => random.Chance(0.6f) ? light : wall.Shaded(0.6f));
    });

    public static Prop StreetLamp(Color pole, Color light) => new((mesh, _) => mesh
        .Stalk(Vector3.Down, Vector3.Up * 8f, 0.2f, 0.13f, pole).Beam(Vector3.Up * 8f, new(0f, 8.4f, -2f), 0.2f, pole)
        .Box(new(0f, 8.25f, -2.2f), new(0.8f, 0.35f, 1.4f), light));

    public static Prop Pennant(params Color[] cloths) => new((mesh, random) => mesh
        .Stalk(Vector3.Down, Vector3.Up * 7f, 0.1f, 0.07f, Color.White, 4)
        .Extrude([new(0f, 7f), new(-3f, random.Range(5.9f, 6.5f)), new(0f, 5.2f)], 0.06f, random.Pick(cloths)));

    public static Prop Drums(params Color[] paints) => new((mesh, random) =>
    {
        foreach (var foot in (Vector3[])[new(0f, 0f, 0f), new(1.3f, 0f, 0.3f), new(0.5f, 0f, 1.3f)])
            mesh.Cylinder(foot + Vector3.Down * 0.3f, foot + Vector3.Up * 1.5f, 0.6f, random.Pick(paints), 7);
    });

    public static Prop StorageTank(Color shell, Color band) => new((mesh, random) =>
    {
        var (radius, height) = (random.Range(6f, 9f), random.Range(8f, 12f));
        mesh.Cylinder(Vector3.Down * 2f, Vector3.Up * height, radius, shell, 12);
        mesh.Stalk(Vector3.Up * height * 0.65f, Vector3.Up * height * 0.8f, radius + 0.1f, radius + 0.1f, band, 12);
        mesh.Cone(Vector3.Up * height, Vector3.Up * (height + 1.8f), radius, 0.8f, shell.Shaded(0.9f), 12);
    });

    /// <summary>A wind turbine, about 55 m to its hub.</summary>
    public static Prop Turbine { get; } = new((mesh, random) =>
    {
        mesh.Stalk(Vector3.Down * 4f, Vector3.Up * 55f, 1.8f, 0.9f, Color.White, 6)
            .Box(new(0f, 55f, 0f), new(2.4f, 2.4f, 6f), Color.White);
        mesh.Sails(new(0f, 55f, -3.2f), 3, [new(-0.5f, 0f), new(-1.6f, 5f), new(0f, 26f), new(0.7f, 0f)], Color.White, random);
    });

    /// <summary>A hot-air balloon, high above where it stands.</summary>
    public static Prop Balloon(params Color[] cloths) => new((mesh, random) =>
    {
        var cloth = random.Pick(cloths);
        using var aloft = mesh.At(Vector3.Up * random.Range(28f, 60f));
        mesh.Box(Vector3.Zero, new(1.8f, 1.4f, 1.8f), Color.Hex(0x8A5632));
        mesh.Crag([new(1f, 2f), new(5f, 7f), new(7f, 11f), new(6.6f, 14.5f), new(4f, 17.5f), new(0f, 18.5f)],
            [cloth, Color.White], random, 10, 0f);
    });

    extension(MeshBuilder mesh)
    {
        /// <summary>Walls with windows and a door under a pitched roof, its gable to the front.</summary>
        public void House(Vector3 size, Color wall, Color roof)
        {
            var (half, ridge) = (size.X / 2f, size.Y + size.X * 0.38f);
            mesh.Extrude([new(-half, -2f), new(-half, size.Y), new(0f, ridge), new(half, size.Y), new(half, -2f)], size.Z, wall);
            foreach (var side in (float[])[-1f, 1f])
            {
                var eave = new Vector2(side * (half + 0.8f), size.Y - 0.6f);
                mesh.Extrude([eave, new(0f, ridge), new(0f, ridge + 0.6f), eave + Vector2.UnitY * 0.6f], size.Z + 1.2f, roof);
            }

            mesh.Windows(size, 3.4f, () => Color.Hex(0x3B5F8A));
            mesh.Box(new(0f, size.Y * 0.28f, -size.Z / 2f), new(size.X * 0.18f, size.Y * 0.62f, 0.3f), roof.Shaded(0.8f));
        }

        /// <summary>Rows of panes on the two walls of a box that the camera sees.</summary>
        public void Windows(Vector3 size, float spacing, Func<Color> paneColor)
        {
            foreach (var (turn, width, depth) in ((float, float, float)[])[(0f, size.X, size.Z), (90f, size.Z, size.X)])
            {
                using var wall = mesh.At(Vector3.Zero, Quaternion.Euler(0f, turn, 0f));
                var (columns, half, z) = ((int)(width / spacing), spacing * 0.24f, -depth / 2f - 0.08f);
                for (var y = spacing * 0.75f; y < size.Y - half * 2f; y += spacing)
                {
                    for (var column = 0; column < columns; column++)
                    {
                        var x = width * ((column + 0.5f) / columns - 0.5f);
                        mesh.Quad(new(x - half, y - half, z), new(x - half, y + half, z), new(x + half, y + half, z),
                            new(x + half, y - half, z), paneColor());
                    }
                }
            }
        }

        /// <summary>A round, tapering tower in bands of two colours.</summary>
        public MeshBuilder BandedTower(float footRadius, float topRadius, float height, int bands, Color first, Color second)
        {
            Vector2 Level(int band) => new(float.Lerp(footRadius, topRadius, (float)band / bands),
                float.Lerp(-2f, height, (float)band / bands));

            for (var band = 0; band < bands; band++)
                mesh.Lathe([Level(band), Level(band + 1)], band % 2 == 0 ? first : second, 9, capped: band == bands - 1);
            return mesh;
        }

        /// <summary>Blades round a hub that faces the camera, stopped at any angle.</summary>
        public void Sails(Vector3 hub, int count, Vector2[] blade, Color color, RandomSource random)
        {
            var start = random.Range(0f, 360f);
            for (var i = 0; i < count; i++)
            {
                using (mesh.At(hub, Quaternion.Euler(0f, 0f, start + 360f * i / count)))
                    mesh.Extrude(blade, 0.2f, color);
            }
        }

        public MeshBuilder Dome(Vector3 foot, float radius, Color color)
        {
            using (mesh.At(foot, scale: new Vector3(radius)))
                return mesh.Lathe([new(1f, -0.2f), new(0.95f, 0.32f), new(0.7f, 0.72f), new(0.32f, 0.95f), new(0f, 1f)], color,
                    10, capped: false);
        }
    }
}
