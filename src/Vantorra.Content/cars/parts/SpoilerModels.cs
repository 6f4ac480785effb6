/*
 * Models each spoiler style in code and keeps one PartMeshes for each, found by the style's
 * number, so the enum's values must run from zero without gaps. Everything goes into the Paint
 * mesh, so struts shaded dark still take the accent colour. Model picks the shape, and Wing and
 * EndPlates build the raised ones.
 */
namespace Vantorra.Content.Cars.Parts;

/// <summary>The spoilers, modelled for a deck two metres wide.</summary>
internal static class SpoilerModels
{
    private static readonly Color Strut = Color.White.Shaded(0.3f);

    private static readonly OnDemand<PartMeshes> Models = new(
        Enum.GetValues<SpoilerStyle>().Length, style =>
            new PartMeshes("Spoiler", part => Model(part.Paint, (SpoilerStyle)style)));

    public static PartMeshes Of(SpoilerStyle style) => Models[(int)style];

    private static void Model(MeshBuilder mesh, SpoilerStyle style)
    {
        switch (style)
        {
            case SpoilerStyle.Lip:
                mesh.Slab(0f, 1.8f, Color.White, (0.1f, 0f), (-0.28f, 0.16f), (-0.2f, -0.06f));
                break;
            case SpoilerStyle.Ducktail:
                mesh.Slab(0f, 1.9f, Color.White, (0.3f, -0.02f), (-0.1f, 0.14f), (-0.42f, 0.38f), (-0.2f, -0.08f));
                break;
            case SpoilerStyle.Hoop:
                Wing(mesh, height: 0.28f, chord: 0.42f, halfSpan: 0.95f, strutX: 0.78f, Color.White);
                break;
            case SpoilerStyle.Tower:
                Wing(mesh, height: 0.85f, chord: 0.38f, halfSpan: 0.92f, strutX: 0.88f, Color.White);
                break;
            case SpoilerStyle.Street:
                Wing(mesh, height: 0.42f, chord: 0.5f, halfSpan: 1.05f, strutX: 0.55f, Strut);
                EndPlates(mesh, 1.05f, 0.42f, 0.7f);
                break;
            case SpoilerStyle.Race:
                Wing(mesh, height: 0.72f, chord: 0.66f, halfSpan: 1.2f, strutX: 0.5f, Strut);
                // The flap's width of 2.4 and the plates' X of 1.2 both follow from the wing's
                // half span, so change the three together.
                mesh.Slab(0f, 2.4f, Strut, (-0.42f, 0.84f), (-0.68f, 1f), (-0.66f, 0.93f));
                EndPlates(mesh, 1.2f, 0.76f, 1.15f);
                break;
        }
    }

    private static void Wing(MeshBuilder mesh, float height, float chord, float halfSpan, float strutX, Color strut)
    {
        // Higher wings sit further back: the hoop's front edge is at 0.13 and the tower's at about
        // -0.01, while the strut feet stay put, so tall struts lean.
        var lead = 0.2f - height * 0.25f;
        mesh.Slab(0f, halfSpan * 2f, Color.White, (lead, height), (lead - 0.1f, height + 0.06f), (lead - chord, height + 0.1f),
            (lead - chord * 0.6f, height - 0.03f))
            .BothSides(side => side.Slab(
                strutX, 0.07f, strut, (0.24f, -0.12f), (lead - 0.08f, height), (lead - 0.28f, height), (-0.1f, -0.12f)));
    }

    private static void EndPlates(MeshBuilder mesh, float x, float y, float size) => mesh.BothSides(side =>
    {
        // Size scales the plate and also shifts it back. At 0.7 it runs from about 0.10 to -0.43,
        // just covering the street wing's 0.095 to -0.405.
        using (side.At(new(x, y, -0.2f * size), scale: new(size)))
            side.Slab(0f, 0.05f, Color.White, (0.34f, -0.1f), (0.22f, 0.1f), (-0.42f, 0.26f), (-0.32f, -0.14f));
    });
}
