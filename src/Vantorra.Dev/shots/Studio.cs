namespace Vantorra.Dev.Shots;

/// <summary>A floor at height 0, a sun, a sky and a camera in the current world, for looking at one thing by itself.</summary>
internal sealed class Studio
{
    private static readonly Mesh FloorMesh =
        new MeshBuilder().Box(Vector3.Down, new Vector3(2000f, 2f, 2000f), Color.White).Build("Floor");

    public Studio()
    {
        Floor.Tint = Color.Hex(0xC9BFA8);
        Sun.Transform.EulerAngles = new Vector3(48f, 35f, 0f);
        (Atmosphere.Current.IsFogEnabled, Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = (true, 40f, 400f);
        Look(new Vector3(0f, 3f, -12f), Vector3.Up);
    }

    public Camera Camera { get; } = new SceneObject("Camera").Add(new Camera { FieldOfView = 40f });

    public Light Sun { get; } = new SceneObject("Sun").Add(new Light { Intensity = 1.3f });

    public Sky Sky { get; } = new SceneObject("Sky").Add(new Sky());

    public MeshRenderer Floor { get; } = new SceneObject("Floor").Add(new MeshRenderer(FloorMesh) { CastsShadow = false });

    public void Look(Vector3 from, Vector3 at) => Camera.Transform.SetPose(from, Quaternion.LookRotation(at - from));
}
