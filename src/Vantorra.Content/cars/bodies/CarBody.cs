namespace Vantorra.Content.Cars.Bodies;

/// <summary>The three meshes of a car's body.</summary>
public sealed record CarBody(Mesh Paint, Mesh Trim, Mesh Lamps)
{
    public static CarBody Build(CarDesign design)
    {
        var body = new Bodywork(design);
        if (design.Kind != CarKind.Bike)
        {
            HullPanels.Add(body);
            CabinPanels.Add(body);
            Fascias.Add(body);
            Chassis.Add(body);
        }

        foreach (var detail in design.Details)
            detail(body);
        return new(PaintMap.Wrap(body.Paint.Build("Paint"), design), body.Trim.Build("Trim"), body.Lamps.Build("Lamps"));
    }
}
