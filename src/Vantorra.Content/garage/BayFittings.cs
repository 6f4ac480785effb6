/*
 * Models the furniture of one garage bay out of boxes, cylinders and lathed shapes. Furnish picks
 * one fitting by bay number, and its method adds the shapes to two shared mesh builders: lit takes
 * the door's daylight and panes and the trophy shelves, solid the rest. The bay number gives no
 * position, so the builders must already be placed at the bay. There, x = 0 is the middle, y = 0
 * the floor, and fittings stand out towards negative z.
 */
namespace Vantorra.Content.Garage;

/// <summary>What stands in a bay of the <see cref="Hall"/>: a door, a tyre rack, a workbench, trophies or drums.</summary>
internal sealed class BayFittings(MeshBuilder solid, MeshBuilder lit)
{
    private static readonly Color Steel = Color.Hex(0x8E9ACB);
    private static readonly Color Rubber = Color.Hex(0x23243A);

    /// <summary>The fittings go round in eights, so that opposite bays match.</summary>
    public void Furnish(int bay)
    {
        // Bay 13 leaves 5 and gets a tyre rack. Only a remainder of 7 reaches the last case for
        // bays from 0 up.
        Action furnish = (bay % 8) switch
        {
            0 or 4 => AddDoor,
            1 or 5 => AddTireRack,
            2 or 6 => AddBench,
            3 => AddTrophies,
            _ => AddDrums,
        };
        furnish();
    }

    private void AddDoor()
    {
        // Slats 0.36 high at steps of 0.4 leave thin gaps. The lowest starts at 0.37, just above
        // the strip of daylight.
        for (var slat = 0; slat < 9; slat++)
            solid.Box(new(0f, 0.55f + slat * 0.4f, -0.15f), new(4.6f, 0.36f, 0.12f), Steel.Shaded(slat % 2 == 0 ? 0.8f : 0.7f));
        for (var i = 0; i < 12; i++)
            solid.Box(new(-2.31f + i * 0.42f, 4.15f, -0.2f), new(0.42f, 0.3f, 0.2f), i % 2 == 0 ? Palette.Yellow : Rubber);
        // Daylight under the door, and in its windows.
        lit.Box(new(0f, 0.18f, -0.1f), new(4.6f, 0.36f, 0.1f), Hall.Warm);
        // The panes lie at the height of the seventh slat and stand slightly proud of it, or the
        // slat would hide them.
        for (var pane = -1; pane <= 1; pane++)
            lit.Box(new(pane * 1.3f, 2.95f, -0.22f), new(0.95f, 0.3f, 0.04f), Color.Hex(0x6FA5D6));
    }

    private void AddTireRack()
    {
        Color[] rims = [Palette.Yellow, Palette.White, Palette.Red, Palette.Cyan];
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var height = 0.25f + shelf * 1.2f;
            solid.Box(new(0f, height, -0.6f), new(4.6f, 0.1f, 0.9f), Palette.Orange);
            for (var place = 0; place < 4; place++)
            {
                // The 0.53 is the tyre's radius of 0.48 plus half the shelf's thickness, so the
                // tyre rests on the shelf.
                var hub = new Vector3(-1.62f + place * 1.08f, height + 0.53f, -0.5f);
                // The rim is 0.03 longer than the tyre, so its face shows. Adding the shelf number
                // shifts the colours by one place on each shelf.
                solid.Cylinder(hub, hub + Vector3.Back * 0.4f, 0.48f, Rubber, 12)
                    .Cylinder(hub, hub + Vector3.Back * 0.43f, 0.28f, rims[(place + shelf) % rims.Length], 8);
            }
        }
        solid.BothSides(side => side.Box(new(2.3f, 1.85f, -1f), new(0.12f, 3.7f, 0.12f), Steel));
    }

    private void AddBench()
    {
        solid.Box(new(0f, 1.45f, -0.7f), new(5f, 0.12f, 1.2f), Steel).Box(new(0f, 2.2f, -0.1f), new(4.8f, 1.2f, 0.1f), Hall.Night)
            .Box(new(0f, 3.67f, -0.1f), new(Hall.BayWidth - 1.2f, 1.3f, 0.2f), Palette.Ink);
        // A chest is 1.34 high around 0.72, so its top at 1.39 meets the underside of the worktop.
        for (var chest = -1; chest <= 1; chest++)
        {
            solid.Box(new(chest * 1.62f, 0.72f, -0.7f), new(1.52f, 1.34f, 1.1f), Palette.Red);
            for (var drawer = 0; drawer < 4; drawer++)
                solid.Box(new(chest * 1.62f, 0.3f + drawer * 0.3f, -1.27f), new(1.1f, 0.06f, 0.05f), Palette.White);
        }
        for (var tool = 0; tool < 10; tool++)
        {
            // Lengths run from 0.4 to 0.8 and repeat after five tools. Half the length is taken
            // off the height below, so all tools hang from 2.6.
            var (x, length) = (-2f + tool * 0.44f, 0.4f + tool % 5 * 0.1f);
            solid.Box(new(x, 2.6f - length / 2f, -0.2f), new(0.07f, length, 0.05f), tool < 5 ? Palette.Mist : Palette.Yellow)
                .Box(new(x, 2.6f, -0.2f), new(0.2f, 0.14f, 0.06f), Palette.Mist);
        }
    }

    private void AddTrophies()
    {
        for (var shelf = 0; shelf < 2; shelf++)
        {
            var height = 1.6f + shelf * 1.35f;
            lit.Box(new(0f, height, -0.35f), new(4.4f, 0.07f, 0.6f), Hall.Warm);
            for (var place = 0; place < 4; place++)
            {
                // Sizes cycle through 0.8, 0.98 and 1.16, and the smallest gets the pale colour.
                // The tallest cup is 1.04 high and fits under the next shelf, 1.35 up.
                var size = new Vector3(0.8f + (place + shelf) % 3 * 0.18f);
                // Leaving the block undoes the placing, so the next cup starts from the bay again.
                using (solid.At(new(-1.6f + place * 1.07f, height, -0.4f), scale: size))
                {
                    solid.Lathe([new(0.22f, 0f), new(0.06f, 0.14f), new(0.06f, 0.36f), new(0.26f, 0.55f), new(0.3f, 0.9f)],
                        (place + shelf) % 3 == 0 ? Palette.Mist : Palette.Yellow, 8);
                }
            }
        }
    }

    private void AddDrums()
    {
        (float X, float Y, Color Color)[] drums =
            [(-1.9f, 0f, Palette.Blue), (-0.9f, 0f, Palette.Yellow), (-1.4f, 1.3f, Palette.Red), (0.1f, 0f, Palette.Green)];
        // The red drum starts at 1.3, the height of a drum, and stands midway on the first two.
        // The white band is 0.02 wider, or it would vanish inside the drum.
        foreach (var (x, y, color) in drums)
        {
            solid.Cylinder(new(x, y, -0.8f), new(x, y + 1.3f, -0.8f), 0.46f, color)
                .Cylinder(new(x, y + 0.5f, -0.8f), new(x, y + 0.8f, -0.8f), 0.48f, Palette.White);
        }
        for (var tire = 0; tire < 5; tire++)
        {
            // Every other tyre sits 0.08 to the side, so the stack looks uneven.
            var middle = new Vector3(1.7f + tire % 2 * 0.08f, tire * 0.38f, -0.9f);
            solid.Cylinder(middle, middle + Vector3.Up * 0.35f, 0.58f, tire % 2 == 0 ? Palette.White : Palette.Red, 12);
        }
        for (var square = 0; square < 30; square++)
        {
            // Ten columns by three rows: square 13 is column 3, row 1, an even sum, so white. The
            // lower edge, at 3.0, clears the top drum at 2.6.
            var (column, row) = (square % 10, square / 10);
            solid.Box(new(-1.8f + column * 0.4f, 3.2f + row * 0.4f, -0.05f), new(0.4f, 0.4f, 0.1f),
                (column + row) % 2 == 0 ? Palette.White : Rubber);
        }
    }
}
