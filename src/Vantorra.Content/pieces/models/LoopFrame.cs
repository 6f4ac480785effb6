namespace Vantorra.Content.Pieces.Models;

/// <summary>The truss around a loop, and the legs that hold it from behind, where they hide nothing.</summary>
internal static class LoopFrame
{
    private const int Bays = 18;
    private const float Depth = 2.2f; // m
    private const float Bar = 0.3f; // m

    /// <summary>The object stands at the ring's centre.</summary>
    public static void Build(SceneObject frame, float radius, float degrees, float width, Ground ground, TrackLook look)
    {
        var mesh = new MeshBuilder();
        var (inner, back) = (radius + 0.6f, width / 2f + 0.3f);

        // The truss stops short of both ends, between which the car passes.
        Vector3 At(float bay, float reach, float z) =>
            Quaternion.Euler(0f, 0f, float.Lerp(32f, degrees - 20f, bay / Bays)) * new Vector3(0f, -reach, z);

        for (var bay = 0; bay < Bays; bay++)
        {
            foreach (var z in (float[])[-back, back])
            {
                var peak = At(bay + 0.5f, inner + Depth, z);
                mesh.Beam(At(bay, inner, z), peak, Bar, Color.White).Beam(peak, At(bay + 1f, inner, z), Bar, Color.White);
                if (bay > 0)
                    mesh.Beam(At(bay - 0.5f, inner + Depth, z), peak, Bar * 1.4f, Color.White);
            }

            mesh.Beam(At(bay + 0.5f, inner + Depth, -back), At(bay + 0.5f, inner + Depth, back), Bar, Color.White);
        }

        var floor = ground.At(frame.Transform.Position).Position.Y - frame.Transform.Position.Y - 3f;
        foreach (var bay in (float[])[1.5f, 3.5f, 14.5f, 16.5f])
        {
            var top = At(bay, inner + Depth, back);
            var knee = top with { Z = back + 1f };
            mesh.Beam(top, knee, 0.6f, Color.White).Beam(knee, new Vector3(top.X * 1.25f, floor, back + 3f), 0.6f, Color.White);
        }

        frame.Add(new MeshRenderer(frame.Own(mesh.Build("Loop frame")), look.SupportMaterial));
    }
}
