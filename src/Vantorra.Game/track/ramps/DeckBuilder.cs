/*
 * Grows a ramp's surfaces row by row as RampCreator steps along the centre line, then turns them
 * into meshes. The order of calls decides the shape, because each row follows on from the one
 * before it. AddEnd for the start comes first, then AddSection from first to last, then AddEnd for
 * the end and CreateMeshes. AddColliders comes last, once the object has its rotation back.
 */
namespace Vantorra.Game.Track.Ramps;

/// <summary>Builds a ramp's deck, underside, kerbs and end blocks from its cross-sections.</summary>
internal sealed class DeckBuilder
{
    // End blocks stand this far proud of the deck, so that their faces do not flicker against it.
    private const float BlockMargin = 0.01f;

    private readonly RampCreator ramp;
    private readonly RampParameters deck;
    private readonly Messi top, bottom, rightKerb, leftKerb;

    public DeckBuilder(RampCreator ramp)
    {
        this.ramp = ramp;
        deck = ramp.RampParams;
        top = new Messi { Material = ramp.GetMaterial(deck) };
        bottom = new Messi { Material = top.Material };
        (rightKerb, leftKerb) = (NewKerb(), NewKerb());
    }

    /// <summary>Takes the deck's surface down to its underside, and marks the place with a block.</summary>
    public void AddEnd(DeckFrame frame, bool isStart)
    {
        // The top strip gets this edge, at the depth of the underside, before the first section
        // and again after the last, which closes the deck's end faces. It runs left to right like
        // the rows of AddSection, or the face would twist.
        var (middle, half) = (frame.Point - frame.Up * deck.Thickness, frame.Right * (deck.Width / 2f));
        top.AddVertices([middle - half, middle + half]);
        if (ramp.RampEndParams.DrawRampEnds)
            SpawnRampEnds(frame, isStart ? frame.Heading : -frame.Heading);
    }

    public void AddSection(DeckFrame frame)
    {
        var half = frame.Right * (deck.Width / 2f);
        var (left, right) = (frame.Point - half, frame.Point + half);
        var (step, depth) = (frame.Up * ramp.BorderParams.StepHeight, frame.Up * deck.Thickness);
        var kerb = frame.Right * ramp.BorderParams.Width;

        top.AddVertices([left, right]);
        // Right comes before left, the reverse of the top strip, so that this surface faces down.
        bottom.AddVertices([right - depth, left - depth]);
        rightKerb.AddVertices(
            [right + step, right + kerb + step, right + kerb - depth, right - depth], closeLoop: true, makeSharp: true);
        // Goes down first where the right kerb goes outward first, so that both loops wind the
        // same way.
        leftKerb.AddVertices(
            [left + step, left - depth, left - kerb - depth, left - kerb + step], closeLoop: true, makeSharp: true);
    }

    public MeshRenderer[] CreateMeshes()
    {
        // Each kerb closes its own ends, after its last section and before the merge that makes
        // both one mesh.
        rightKerb.FillEnds(makeSharp: true);
        leftKerb.FillEnds(makeSharp: true);
        rightKerb.AddMessi(leftKerb);
        return [top.CreateMesh(ramp.Object, "Ramp"), bottom.CreateMesh(ramp.Object, "RampBottom"),
            rightKerb.CreateMesh(ramp.Object, "Borders")];
    }

    public void AddColliders() =>
        top.AddCollider(deck.Width, deck.Thickness, ramp.ShouldFollowLevelPath, ramp.RampData.PhysicMaterial);

    private Messi NewKerb()
    {
        var border = ramp.BorderParams;
        return new Messi
        {
            Material = ramp.GetMaterial(border),
            InvertUV = border.FlipUV,
            CustomUvScale = new Vector2(border.UVScale, border.UvScaleY ?? border.UVScale),
            CustomUvOffset = new Vector2(border.UvOffsetY, 0f),
        };
    }

    private void SpawnRampEnds(DeckFrame frame, Vector3 inward)
    {
        var block = ramp.RampEndParams;
        // The block reaches from StepHeight above the surface to the underside. With a thickness
        // of 0.5 and a step of 0.1 it is 0.6 high and its centre lies 0.2 below the surface.
        var centre =
            frame.Point - frame.Up * ((deck.Thickness - block.StepHeight) / 2f) + inward * (block.Length / 2f - BlockMargin);
        var half = frame.Right * (deck.Width / 2f + BlockMargin);

        var messi = new Messi { Material = ramp.GetMaterial(block), InvertUV = block.FlipUV };
        new BoxBeam(centre - half, centre + half, frame.Up, block.Length, deck.Thickness + block.StepHeight)
            .AddMirrored(messi, drawEnds: true, block.UVScale);
        messi.CreateMesh(ramp.Object, "RampEnd");
    }
}
