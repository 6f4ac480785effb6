/*
 * Hangs a name and a flag above the car, both hidden at first, and hands them to the CarCanvas on
 * their common parent.
 */
namespace Vantorra.Content.Cars.Rig;

/// <summary>The sign over every car, which shows only on rivals and ghosts.</summary>
internal static class NameSign
{
    private const float Clearance = 1.1f; // m
    private static readonly Vector3 FlagSize = new(0.87f, 0.58f, 1f);

    public static void AddTo(SceneObject visualBody, float roofHeight)
    {
        // The height counts from the visual body's origin: a roof 1.45 above the road arrives as
        // 0.6 and puts the sign at 1.7.
        var sign = visualBody.AddChild("Name sign", Vector3.Up * (roofHeight + Clearance));
        var name = sign.AddChild("Name").Hidden()
            .Add(new WorldText("") { Size = 0.6f, MaxWidth = CarCanvas.Width * 0.64f, Style = TypeScale.Outlined });
        var flag = sign.AddChild("Flag").Hidden().Add(new MeshRenderer(Sprites.Quad, Sprites.Flat) { CastsShadow = false });
        flag.Transform.LocalScale = FlagSize;
        sign.Add(new CarCanvas { NameText = name, Flag = flag });
    }
}
