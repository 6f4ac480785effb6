/*
 * Checks the beams, colliders and meshes that SupportStandCreator makes. Each test builds its
 * stands through Add and then measures the result: triangle and collider counts, bounds, disposed
 * meshes or logged errors. xUnit makes a new instance of the class, and with it a new workshop,
 * for each test case and disposes it afterwards, so stands of one case cannot affect another.
 */
namespace Vantorra.Tests.Game.Track;

public sealed class StandTests : IDisposable
{
    private readonly TrackWorkshop workshop = new();

    public void Dispose() => workshop.Dispose();

    /// <summary>
    /// Open and closed are numbers of beams, which Built.Triangles turns into the expected triangle
    /// total. The double A stand, for example, has 6 * (2 + 3 * 2) = 48 open and 3 + 4 = 7 closed
    /// ones.
    /// </summary>
    [Theory]
    [InlineData(SupportStandType.None, false, 0, 0, 0)]
    [InlineData(SupportStandType.SingleStand, false, 6, 3 + 4, 3)]
    [InlineData(SupportStandType.SingleStand, true, 0, 3 + 2, 2)]
    [InlineData(SupportStandType.AStand, false, 6 * (2 + 3 * 2), 3 + 4, 3)]
    [InlineData(SupportStandType.AStand, true, 3 * (2 + 3 * 2), 2, 2)]
    [InlineData(SupportStandType.Cylinder, false, 6, 4, 3)]
    [InlineData(SupportStandType.StraightSteelStructure, false, 3 * 20 + 6 * 76 + 4 * 28, 6, 3 * 20)]
    [InlineData(SupportStandType.StraightSteelStructure, true, 3 * 76 + 2 * 28, 3, 3 + 2 * 28)]
    [InlineData(SupportStandType.ConstructionScaffolding, false, 5 * 4 * 6, 6 * 2 + 5 * 2 + 5 * 4 * 4, 0)]
    public void A_row_of_three_has_its_beams_and_only_its_top_is_solid(
        SupportStandType type, bool single, int open, int closed, int solid)
    {
        var stand = Add(new() { Type = type, Params = new() { CreateMultiple = true, CreateSingle = single } });

        Assert.Equal(Built.Triangles(open, closed), stand.Shown("SupportStands").Triangles());
        var colliders = stand.Object.GetAllInChildren<Collider>();
        Assert.Equal(solid, colliders.Count);
        // A collider on a tall leg would be centred further down and fail here even if the count
        // were right.
        Assert.All(colliders, collider => Assert.InRange(collider.Bounds.Center.Y, -1.1f, 0.6f));
    }

    [Fact]
    public void A_drum_is_right_side_out_and_its_meshes_go_with_a_rebuild_or_its_owner()
    {
        var stand = Add(new() { Type = SupportStandType.Cylinder, Cylinder = new() { NumberOfSides = 61 } });
        var first = stand.Meshes();
        Assert.Equal(0.49f, Built.GroundHeight(2.9f, 0.01f)!.Value, 0.005f);
        // A 61-sided prism of radius 0.49 and length 6 holds about 4.518 against 4.526 for a true
        // cylinder, so the tolerance covers the flat sides.
        Assert.Equal(MathF.PI * 0.49f * 0.49f * 6f, Built.Volume(first[0], first[1]), 0.02f);

        // Switching the object off and on makes it build again, which must dispose the meshes of
        // the first build.
        stand.Object.SetActive(false);
        stand.Object.SetActive(true);
        var second = stand.Meshes();
        Assert.True(first.Count == second.Count && first.TrueForAll(mesh => mesh.IsDisposed));

        stand.Object.DestroyNow();
        Assert.All(second, mesh => Assert.True(mesh.IsDisposed));
    }

    /// <summary>
    /// The link's own row reaches from 0 to 16 and the other stand is at otherZ. With 30 the gap is
    /// therefore 16 to 30, and with -30 it is -30 to 0.
    /// </summary>
    [Theory]
    [InlineData(30f, 16f, 30f)]
    [InlineData(-30f, -30f, 0f)]
    public void Two_stands_are_joined_by_their_nearest_ends(float otherZ, float from, float to)
    {
        var other = Add(new(), otherZ);

        // Type None leaves out the link's own legs, so the bounds measure just the joining beams.
        var link = Add(new() { Type = SupportStandType.None, Params = new() { CreateMultiple = true }, ConnectedStand = other });

        var bounds = link.Shown("SupportStands").Bounds;
        Near.Equal(new Vector3(-2.55f, -0.05f, from), bounds.Min);
        Near.Equal(new Vector3(2.55f, 0.05f, to), bounds.Max);
    }

    [Fact]
    public void Faulty_stands_are_named_in_the_log()
    {
        var errors = workshop.Simulation.ErrorsOf(() =>
        {
            Add(new() { Params = new() { Length = float.PositiveInfinity } });
            Add(new() { Type = SupportStandType.ConstructionScaffolding,
                ConstructionScaffolding = new() { ScaffoldingDiagonalPercentage01 = 2f } });
            Add(new() { ConnectedStand = Add(new() { Type = SupportStandType.StraightSteelStructure }, 9f) });
        });

        // The log must name the scene object, so the errors are counted by the name that Add
        // gives.
        Assert.Equal(3, errors.Count(error => error.Contains("Pier")));
    }

    private static SupportStandCreator Add(SupportStandCreator stand, float z = 0f) =>
        new SceneObject("Level").AddChild("Pier", Vector3.Forward * z).Add(stand);
}
