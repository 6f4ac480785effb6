/*
 * Tests what is drawn of a grandstand's crowd. One test compares which limbs are shown in stands
 * near and far, the other follows the cheering frame by frame to see that culling spheres enclose
 * all that moves in them.
 */
namespace Vantorra.Tests.Content;

public sealed class CrowdTests
{
    [Fact]
    public void Spectators_far_off_keep_their_heads_but_leave_out_their_arms()
    {
        // The 500 m between the two stands makes arms appear in one and vanish in the other within
        // a single view.
        using var player = Player.InLevelOf("start 40\ngrandstand\nstraight 500\ngrandstand\nstraight 40\ngoal");
        var view = Camera.Main!.View;
        bool[] Shown(string limb) => [.. Stage.Current.Renderers.OfType<MeshRenderer>()
            .Where(renderer => renderer.Mesh.Name == limb).Select(renderer => renderer.IsShownIn(view))];

        var (heads, arms) = (Shown("Head"), Shown("Arm"));

        Assert.All(heads, Assert.True);
        Assert.Contains(true, arms);
        Assert.Contains(false, arms);
    }

    [Fact]
    public void Every_part_of_a_cheering_spectator_stays_in_its_culling_sphere()
    {
        using var player = Player.InLevelOf("start 40\ngrandstand\nstraight 40\ngoal");
        var spheres = Stage.Current.CullingSpheres.ToArray();
        Assert.NotEmpty(spheres);

        for (var frame = 0; frame < 240; frame++)
        {
            player.Wait(Simulation.FrameTime);
            foreach (var sphere in spheres)
            {
                // A box that does not grow when the part's bounds are added already holds them.
                var bounds = sphere.WorldBounds;
                Assert.All(sphere.Object.GetAllInChildren<MeshRenderer>(), renderer => Assert.True(
                    bounds.Including(renderer.Bounds) == bounds, $"{renderer.Object.Path} leaves its sphere."));
            }
        }
    }
}
