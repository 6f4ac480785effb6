/*
 * Pins the conventions of the engine's rotations, transforms and mesh builder by results that can
 * be worked out by hand. The transform tests need a live Simulation for their scene objects, while
 * the rotation and mesh tests use plain values. World poses are also checked at random against a
 * slow recomputation from the local values, which catches a cached pose that was not renewed.
 * Meshes are judged by signed volume and triangle count, so their vertex order may change freely.
 */
namespace Vantorra.Tests.Engine;

public sealed class GeometryTests
{
    [Fact]
    public void The_axes_are_left_handed_and_euler_angles_read_back_from_0_to_360()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Up, Quaternion.Euler(-90, 0, 0) * Vector3.Forward);
        // Angles read back in the range from 0 to 360: -30 becomes 330 and -160 becomes 200.
        Near.Equal(new Vector3(330, 200, 45), Quaternion.Euler(-30, -160, 45).EulerAngles);
        // At a pitch of 90 degrees yaw and roll turn about the same axis, so many pairs give one
        // rotation; the one expected has no roll. Reading is less exact there, hence the wider
        // tolerance.
        Near.Equal(new Vector3(90, 40, 0), Quaternion.Euler(90, 40, 0).EulerAngles, 0.1f);
    }

    /// <summary>
    /// Straight up is the hard row, as the direction is then parallel to the usual up axis and
    /// gives no sideways direction. Straight back is the half turn.
    /// </summary>
    [Theory]
    [InlineData(1, 2, -3)]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0, -1)]
    public void A_look_rotation_faces_its_direction(float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z).Normalized, Quaternion.LookRotation(new Vector3(x, y, z)) * Vector3.Forward);

    [Fact]
    public void A_new_parent_keeps_the_world_pose_and_then_carries_its_child()
    {
        using var simulation = new Simulation();
        var carrier = new SceneObject("carrier");
        carrier.Transform.SetPose(new Vector3(5, 0, 0), Quaternion.Euler(0, 90, 0));
        carrier.Transform.LocalScale = new Vector3(2f);
        var rider = new SceneObject("rider");
        rider.Transform.Position = new Vector3(1, 2, 3);

        rider.SetParent(carrier);
        // The carrier is turned by 90 degrees and twice as large, so the rider's local values have
        // to undo both for its world pose to stay.
        Near.Equal(Vector3.Forward, rider.Transform.Forward);
        Near.Equal(Vector3.One, rider.Transform.Scale);

        carrier.Transform.Position += Vector3.Up;
        // The carrier's move of 1 arrives as 1, not as 2: its scale stretches local positions, not
        // its own motion.
        Near.Equal(new Vector3(1, 3, 3), rider.Transform.Position);
    }

    [Fact]
    public void A_world_pose_read_at_any_time_is_what_its_parents_give_and_a_new_version_tells_of_each_move()
    {
        using var simulation = new Simulation();
        // The fixed seed makes a failure come back at the same move.
        var random = new Random(7);
        var parts = new List<SceneObject> { new("root") };
        // Hangs each new part under a random earlier one, which gives a tree of twelve without a
        // loop.
        for (var i = 1; i < 12; i++)
            parts.Add(parts[random.Next(parts.Count)].AddChild($"part {i}"));
        // Holds what was last read of each part. Version -1 stands for not read yet.
        var seen = parts.ToDictionary(part => part, _ => (Pose: Matrix4x4.Identity, Version: -1));

        for (var move = 0; move < 3000; move++)
        {
            var part = parts[random.Next(parts.Count)];
            switch (random.Next(6))
            {
                case 0:
                    part.Transform.LocalPosition = new Vector3(random.Next(-3, 4), random.Next(-3, 4), random.Next(-3, 4));
                    break;
                case 1:
                    part.Transform.LocalEulerAngles = new Vector3(random.Next(4) * 30, random.Next(4) * 45, 0);
                    break;
                case 2:
                    part.Transform.LocalScale = new Vector3(random.Next(1, 3));
                    break;
                // A parent from within the part itself would close a loop. The guard then fails
                // and the move falls to the default branch, which reads instead.
                case 3 when parts[random.Next(parts.Count)] is var parent && !parent.IsWithin(part):
                    part.SetParent(parent, keepWorldPose: random.Next(2) == 0);
                    break;
                default:
                    // Now and then everything is read at once, so that a move finds much below it already worked out.
                    foreach (var read in random.Next(4) == 0 ? parts : [part])
                    {
                        var (pose, version) = (read.Transform.LocalToWorld, read.Transform.Version);
                        var expected = PoseFromLocals(read);
                        Assert.True(Near(expected, pose), $"{read.Name} after {move} moves");
                        // A changed pose must come with a changed version. The reverse is not
                        // asked: a version may change although the pose did not.
                        Assert.True(Near(expected, seen[read].Pose) || version != seen[read].Version, $"{read.Name} kept its version");
                        seen[read] = (pose, version);
                    }

                    break;
            }
        }

        static Matrix4x4 PoseFromLocals(SceneObject part)
        {
            // Worked out from the local values up to the root, without the world matrix under
            // test. The part's own matrix stands on the left, so it is applied before its
            // parent's.
            var local = Matrix4x4.Pose(part.Transform.LocalPosition, part.Transform.LocalRotation, part.Transform.LocalScale);
            return part.Parent is { } parent ? local * PoseFromLocals(parent) : local;
        }

        // Four points that do not lie in one plane settle an affine matrix, so comparing where
        // they land compares the matrices.
        static bool Near(Matrix4x4 first, Matrix4x4 second) =>
            new[] { Vector3.Zero, Vector3.Right, Vector3.Up, Vector3.Forward }.All(point =>
                Vector3.Distance(Vector3.Transform(point, first), Vector3.Transform(point, second)) < 0.001f);
    }

    [Fact]
    public void Solids_face_outwards_mirrored_or_not()
    {
        (Action<MeshBuilder> Add, float Volume)[] solids =
        [
            (mesh => mesh.Box(Vector3.One, new Vector3(1, 2, 3), Color.White), 6f),
            (mesh => mesh.Cylinder(Vector3.Zero, Vector3.Down * 3, 1f, Color.White, sides: 4), 6f),
            (mesh => mesh.Extrude([new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 2f, Color.White), 6f),
        ];

        foreach (var (add, volume) in solids)
        {
            var builder = new MeshBuilder();
            add(builder);
            // Adds the same solid again, mirrored in x. If its triangles kept their winding they
            // would face inwards, and the two volumes would cancel out instead of adding up.
            using (builder.At(Vector3.Zero, scale: new Vector3(-1, 1, 1)))
                add(builder);

            var mesh = builder.Build("solid");
            // Each triangle spans a tetrahedron with the origin, whose volume is positive where
            // the triangle faces away from it. Over a closed mesh the sum is the solid's volume,
            // wherever it stands. The cylinder of four sides is a square of area 2 by 3, and the
            // extruded L has area 3 by 2, so both give 6.
            var signedVolume = mesh.Indices.Chunk(3)
                .Sum(t => Vector3.Dot(mesh.Vertices[t[0]], Vector3.Cross(mesh.Vertices[t[1]], mesh.Vertices[t[2]])) / 6f);
            Assert.Equal(volume * 2f, signedVolume, 0.001f);
        }
    }

    [Theory]
    [InlineData(1f, 16, 6)]
    [InlineData(0.5f, 8, 4)]
    [InlineData(0.3f, 5, 4)]
    public void A_plainer_builder_gives_round_solids_fewer_sides_but_no_fewer_than_four(
        float detail, int sides, int hexagonSides)
    {
        int Triangles(Action<MeshBuilder> add)
        {
            var mesh = new MeshBuilder { Detail = detail };
            add(mesh);
            return mesh.Build("solid").Indices.Length / 3;
        }

        // A capped lathe of n sides has 2n triangles round each band and n - 2 in each cap; a sphere has n / 2 + 1 bands.
        var bands = sides / 2 + 1;
        // Twice 16 round the single band and 14 in each of two caps: 32 + 28 = 60 at full detail.
        // At 0.3 the 16 sides become 4.8, rounded to 5.
        Assert.Equal(4 * sides - 4, Triangles(mesh => mesh.Cylinder(Vector3.Zero, Vector3.Up, 1f, Color.White, 16)));
        Assert.Equal(2 * sides * bands + 2 * (sides - 2), Triangles(mesh => mesh.Sphere(Vector3.Zero, 1f, Color.White, 16)));
        // Six sides at half detail would be 3, so the lower bound of 4 decides.
        Assert.Equal(4 * hexagonSides - 4, Triangles(mesh => mesh.Cylinder(Vector3.Zero, Vector3.Up, 1f, Color.White, 6)));
        Assert.Equal(12, Triangles(mesh => mesh.Box(Vector3.Zero, Vector3.One, Color.White)));
    }
}
