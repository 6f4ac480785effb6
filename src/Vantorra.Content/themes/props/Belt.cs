namespace Vantorra.Content.Themes.Props;

/// <summary>A band of land beside the route, in metres behind it as the camera sees it.</summary>
public sealed record Belt(float From, float To)
{
    /// <summary>Between the camera and the track: only for what is lower than a car.</summary>
    public static readonly Belt Front = new(-26f, -7f);

    public static readonly Belt Verge = new(9f, 30f);

    public static readonly Belt Near = new(18f, 80f);

    public static readonly Belt Middle = new(80f, 240f);

    public static readonly Belt Far = new(300f, 560f);

    /// <summary>The outer belts go on past both ends of the route and on both its sides, to fill any view.</summary>
    internal bool Surrounds => From >= Middle.From;
}
