namespace Vantorra.Tests.Game.Cars;

public sealed class WreckCameraTests
{
    private const float Gap = 2.5f; // m from the wreck towards the camera

    private static CameraController Controller => CameraController.Instance;

    [Theory]
    [InlineData("pillar", 1.5f, 8f, 0f, true)] // a bridge pillar, too near the wreck to stand in front of
    [InlineData("wall", 14f, 2.4f, 0f, true)] // a long low wall, to be looked over
    [InlineData("post", 1.5f, 8f, 0f, false)] // a press's post, drawn with no collider
    [InlineData("beam", 14f, 2.4f, 0f, false)] // a long beam with no collider either
    [InlineData("drum", 0.6f, 0.9f, 20f, true)] // a drum that a blast threw, which must not pull the camera in
    public void Nothing_that_stands_near_the_wreck_hides_it_and_loose_props_do_not_move_the_camera(
        string name, float width, float height, float mass, bool collides)
    {
        using var player = Player.InLevel(level => level.Flat(3000f));
        player.Hold(Key.W).Wait(2f).Release(Key.W).Hold(Key.S).WaitUntil(() => player.Car.Velocity.Length() < 0.5f).Release(Key.S);
        player.Car.SetDead(FailReason.Crash);
        player.Wait(3f);
        var (wreck, resting) = (player.Car.Position, Controller.Transform.Position);
        var onSightline = wreck + (resting - wreck) * (Gap / Vector3.Distance(resting with { Y = 0f }, wreck with { Y = 0f }));
        var cover = Stand(
            name, mass > 0f ? onSightline : onSightline with { Y = wreck.Y + height / 2f - 0.5f }, width, height, mass, collides);

        player.Wait(1.5f);

        var (camera, target) = (Controller.Transform.Position, player.Car.Position);
        var spot = Controller.Camera.WorldToScreen(target);
        Assert.True(spot is { X: > 200f and < 1080f, Y: > 140f and < 500f, Z: > 4f and < 22f }, $"{spot}");
        if (mass > 0f)
        {
            // It flies on in a moment; the camera that chased it would only dart in and back.
            Near.Equal(resting, camera, 0.05f);
            return;
        }

        var hidden = MeshRaycast.Nearest(
            camera, target - camera, Vector3.Distance(camera, target), player.Car.Root, mesh => mesh.Object == cover);
        Assert.True(hidden is null, $"The {name} stands between the camera at {camera} and the wreck at {target}.");
    }

    private static SceneObject Stand(string name, Vector3 centre, float width, float height, float mass, bool collides)
    {
        var level = LevelController.Instance.MetaData!.Object;
        var size = new Vector3(width, height, width < 2f ? width : 0.5f);
        var cover = level.AddChild(name, centre);
        if (collides)
            cover.Add(new BoxCollider { Size = size });
        cover.Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, size, Color.White).Build(name)));
        if (mass > 0f)
            cover.Add(new RigidBody { Mass = mass, UseGravity = false });
        return cover;
    }
}
