/*
 * Tests how car bodies are simplified, first on a made-up grid whose right answer can be worked
 * out, then on the body of each car. The first test checks which rows and columns GridThinning
 * keeps and how far the dropped points stray. The second builds each car at each detail level and
 * compares triangle counts and bounds.
 */
using Vantorra.Content.Cars;
using Vantorra.Content.Cars.Bodies;

namespace Vantorra.Tests.Content;

public sealed class CarBodyTests
{
    [Fact]
    public void Thinning_leaves_out_only_lines_that_lie_within_the_tolerance()
    {
        // A quarter round section whose radius is 1 up to z = 4, swells evenly to 2 by z = 6, and stays so to z = 10.
        var grid = Enumerable.Range(0, 11).Select(z =>
        {
            // The radius is 1 at z = 4, 1.5 at z = 5 and 2 at z = 6; the clamp keeps it level on
            // both sides.
            var radius = Scalar.Clamp(1f + (z - 4f) / 2f, 1f, 2f);
            return Enumerable.Range(0, 11)
                .Select(i => new Vector3(float.CosPi(i / 20f) * radius, float.SinPi(i / 20f) * radius, z)).ToArray();
        }).ToArray();

        Assert.Equal([0, 4, 6, 10], GridThinning.Rows(grid, 0.01f));
        // Dropping even one column leaves a point 0.012 off the chord at radius 1 and 0.025 at
        // radius 2, both above 0.01, so all 11 must stay.
        Assert.Equal(11, GridThinning.Columns(grid, [0, 10], 0.01f).Length);

        // Column 3 is asked for by the last argument and must survive whether or not the curve
        // needs it.
        var columns = GridThinning.Columns(grid, [0, 4, 6, 10], 0.05f, 3);
        Assert.Contains(3, columns);
        Assert.InRange(columns.Length, 3, 8);
        Assert.Equal([0, 10], new[] { columns[0], columns[^1] });
        foreach (var (from, to) in columns.Zip(columns.Skip(1)))
        {
            for (var left = from + 1; left < to; left++)
            {
                // Row 10 has the full radius of 2, where a dropped column strays furthest.
                var (a, b, point) = (grid[10][from], grid[10][to], grid[10][left]);
                var share = Scalar.Clamp01(Vector3.Dot(point - a, b - a) / (b - a).LengthSquared());
                Assert.True(Vector3.Distance(point, a + (b - a) * share) <= 0.05f, $"Column {left} strays.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void Plainer_bodies_are_cheaper_and_as_large_as_the_true_one(Car car)
    {
        var design = CarDesigns.Of(car);
        // The order matters: each body is held against the one before it for cost, but against the
        // first for size.
        var bodies = ModelDetail.All.Select(detail => (Detail: detail, Body: CarBody.Build(design, detail))).ToList();
        static int Triangles(CarBody body) => (body.Paint.Indices.Length + body.Trim.Indices.Length + body.Lamps.Indices.Length) / 3;

        foreach (var ((_, finer), (detail, plainer)) in bodies.Zip(bodies.Skip(1)))
        {
            Assert.True(Triangles(plainer) <= Triangles(finer), $"{detail.Name}: {Triangles(plainer)} of {Triangles(finer)}");
            // Seen from the side, since the mirrors that it may leave out stick out further than they are thick.
            var (fine, plain) = (bodies[0].Body.Paint.Bounds, plainer.Paint.Bounds);
            Near.Equal(fine.Min with { X = 0f }, plain.Min with { X = 0f }, detail.Tolerance);
            Near.Equal(fine.Max with { X = 0f }, plain.Max with { X = 0f }, detail.Tolerance);
        }

        Assert.True(Triangles(bodies[^1].Body) < Triangles(bodies[0].Body) * 0.6f);
    }

    public static TheoryData<Car> Cars => [.. CarDataManager.AllCars];
}
