namespace Vantorra.Content.Pieces.Models;

/// <summary>One plank of a hanging bridge, with its share of the ropes. Its top is level with its origin.</summary>
internal static class BridgePlank
{
    public const float Length = 1.2f; // m

    private const float Thickness = 0.25f; // m
    private const float RailHeight = 1f; // m

    private static readonly Color Wood = Color.Hex(0x96613A);
    private static readonly Color Rope = Color.Hex(0xF0E2C0);

    /// <param name="bridge">Frees the mesh that the planks share.</param>
    public static Template OfWidth(float width, SceneObject bridge)
    {
        var centre = Vector3.Down * (Thickness / 2f);
        var model = new MeshBuilder().Box(centre, new Vector3(width, Thickness, Length - 0.14f), Wood);
        foreach (var x in (float[])[-width / 2f, width / 2f])
            model.Box(new Vector3(x, -Thickness, 0f), new Vector3(0.16f, 0.16f, Length), Rope);

        // Only the far side has a rail, so that the car stays in view.
        model.Box(new Vector3(-width / 2f, RailHeight, 0f), new Vector3(0.12f, 0.12f, Length), Rope);
        model.Box(new Vector3(-width / 2f, RailHeight / 2f, 0f), new Vector3(0.06f, RailHeight, 0.06f), Rope);

        var mesh = bridge.Own(model.Build("Plank"));
        return new Template("Plank", plank =>
        {
            plank.Tag = Tags.Wood;
            plank.Add(new MeshRenderer(mesh));
            plank.Add(new BoxCollider { Center = centre, Size = new Vector3(width, Thickness, Length) });
        });
    }
}
