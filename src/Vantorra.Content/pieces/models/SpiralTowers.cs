/*
 * Holds up a spiral track with towers just inside its inner edge, arms that reach out under each
 * turn, and one stand per tower down to the foot height. Points come from the spiral's world
 * position but are used as the parent's local ones, so the parent must stand unturned at the
 * origin.
 */
namespace Vantorra.Content.Pieces.Models;

/// <summary>A ring of lattice towers inside a spiral, with an arm under each turn.</summary>
internal static class SpiralTowers
{
    private const int Count = 10;
    private const float ArmDepth = 0.5f; // m

    public static void Build(SceneObject parent, CreateLoopMesh spiral, float foot)
    {
        var arms = new MeshBuilder();
        var axis = spiral.Transform.Position - spiral.Transform.Right * spiral.Radius;
        for (var i = 0; i < Count; i++)
        {
            // Serves as both angle and climb: a share of 0.25 is a quarter turn round and a
            // quarter of LoopRaise up.
            var share = (i + 0.5f) / Count;
            var outward = spiral.Transform.Right.Turned(-360f * share, Vector3.Up);
            var tower = axis + outward * (spiral.Radius - spiral.Width / 2f - 0.7f);
            for (var turn = 0; turn < spiral.Loops; turn++)
            {
                // Puts the arm's upper face 5 cm below the track's height.
                var root = tower + Vector3.Up * (spiral.LoopRaise * (turn + share) - ArmDepth / 2f - 0.05f);
                arms.Beam(root, root + outward * (spiral.Width + 0.9f), ArmDepth, Color.White);
                arms.Beam(root + Vector3.Down * 3f, root + outward * (spiral.Width * 0.7f) + Vector3.Down * 0.2f, ArmDepth / 2f,
                    Color.White);
            }

            var top = tower + Vector3.Up * (spiral.LoopRaise * (spiral.Loops - 1 + share));
            parent.AddChild("Tower", top, Quaternion.LookRotation(outward)).Add(new SupportStandCreator
            {
                Type = SupportStandType.StraightSteelStructure,
                Params = new() { CreateSingle = true, AddCollider = false, Length = top.Y - foot, BeamWidth = 0.2f },
                StraightSteelStructure = new() { HorizontalBeamWidht = 0.1f },
            });
        }

        parent.Add(new MeshRenderer(parent.Own(arms.Build("Arms")), new Material { Color = Color.Hex(0xC4512F) }));
    }
}
