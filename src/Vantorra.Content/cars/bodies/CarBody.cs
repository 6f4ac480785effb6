/*
 * Models a car's body at one detail into paint, trim and lamp meshes, and derives the window film
 * and the racer's painted mesh from them. Build adds the shared panels first and the design's own
 * details last, and then turns the three builders into meshes.
 */
namespace Vantorra.Content.Cars.Bodies;

/// <summary>The meshes of a car's body.</summary>
public sealed record CarBody(Mesh Paint, Mesh Trim, Mesh Lamps)
{
    /// <summary>
    /// Made when the record is constructed, so a with-copy that swaps Trim would keep the old film.
    /// </summary>
    public Mesh Glazing { get; } = CarGlazing.Over(Trim);

    public static CarBody Build(CarDesign design, ModelDetail detail)
    {
        var body = new Bodywork(design, detail);
        // A bike has no shared panels, so its shape comes from its details alone.
        if (design.Kind != CarKind.Bike)
        {
            HullPanels.Add(body);
            CabinPanels.Add(body);
            Fascias.Add(body);
            Chassis.Add(body);
        }

        foreach (var touch in design.Details)
            touch(body);
        return new(PaintMap.Wrap(body.Paint.Build(detail.Named("Paint")), design), body.Trim.Build(detail.Named("Trim")),
            body.Lamps.Build(detail.Named("Lamps")));
    }

    /// <summary>The painted mesh with a racer's side skirts added.</summary>
    public Mesh WithRaceKit(CarDesign design, ModelDetail detail)
    {
        if (design.Kind != CarKind.Ordinary)
            return Paint;
        // The skirt fills the space between the arches: ends at 0.9 and -0.8 make it 1.7 long,
        // centred at 0.05.
        var (front, rear) = (HullShape.OnArch(design.Front, HullShape.ArchSegments).X, HullShape.OnArch(design.Rear, 0).X);
        var skirt = new Vector3(design.HalfWidth, design.Sill + 0.02f, (front + rear) / 2f);
        var mesh = new MeshBuilder().Add(Paint)
            .BothSides(side => side.TaperedBox(skirt, new(0.3f, 0.2f, front - rear), new(0.3f, 1f), Color.White.Shaded(0.25f)));
        return PaintMap.Wrap(mesh.Build(detail.Named("Race paint")), design);
    }
}
