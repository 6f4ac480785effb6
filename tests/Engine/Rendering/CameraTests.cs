/*
 * Checks what the camera side of the engine reports for small scenes: pixel positions, the main
 * camera, which level of detail is shown, which renderers are on stage and where a blob shadow
 * lands. Each test sets up scene objects, changes a pose, lens or enabled state and asks again at
 * once, without stepping the simulation. Answers must therefore follow a change immediately.
 */
namespace Vantorra.Tests.Engine.Rendering;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// Never stepped here; it is only created before each test and disposed after it.
    /// </summary>
    private readonly Simulation simulation = new();

    public void Dispose() => simulation.Dispose();

    [Fact]
    public void Points_map_to_pixels_from_the_bottom_left_and_back()
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90f });
        camera.Transform.SetPose(new Vector3(5f, 0f, 0f), Quaternion.Euler(0f, 90f, 0f));
        // The camera looks along +X, so this point is 10 m ahead, 10 m to the right and 5 m up. At
        // 90 degrees 10 m ahead spans 360 pixels from the centre for every 10 m, giving 640 + 360
        // and 360 + 180, with the depth of 10 as Z.
        var rightAndUp = new Vector3(15f, 5f, -10f);

        Near.Equal(new Vector3(640f + 360f, 360f + 180f, 10f), camera.WorldToScreen(rightAndUp), 0.01f);
        Near.Equal(rightAndUp, camera.ScreenToWorld(camera.WorldToScreen(rightAndUp)));
        // The origin lies 5 m behind the camera, which shows as a negative depth.
        Assert.True(camera.WorldToScreen(Vector3.Zero).Z < 0f);
    }

    [Fact]
    public void The_deepest_enabled_camera_is_the_main_one()
    {
        var menu = new SceneObject("Menu").Add(new Camera { Depth = 1 });
        var game = new SceneObject("Game").Add(new Camera());
        Assert.Same(menu, Camera.Main);

        menu.Object.SetActive(false);
        Assert.Same(game, Camera.Main);

        // The menu camera still exists but is inactive, so null also shows that inactive cameras
        // are not used as a last resort.
        game.DestroyNow();
        Assert.Null(Camera.Main);
    }

    /// <summary>
    /// At 90 degrees the view is twice as tall as the distance, so 1 m fills 1/4 of it at 2 m, 1/40
    /// at 20 m and 1/400 at 200 m, to be held against the levels 0.1 and 0.01. A forced level shows
    /// whatever the distance.
    /// </summary>
    [Theory]
    [InlineData(2f, null, true, false)]
    [InlineData(20f, null, false, true)]
    [InlineData(200f, null, false, false)]
    [InlineData(200f, 0, true, false)]
    public void A_level_of_detail_follows_the_size_on_screen(float distance, int? forced, bool showsFine, bool showsCoarse)
    {
        var view = new SceneObject("Camera").Add(new Camera { FieldOfView = 90f }).View;
        var sign = new SceneObject("Sign");
        var (fine, coarse) = (sign.Add(new MeshRenderer(Sprites.Quad)), sign.Add(new MeshRenderer(Sprites.Quad)));
        sign.Add(new LodGroup { Levels = [new(0.1f, fine), new(0.01f, coarse)], ForcedLevel = forced });
        // Asking once before the move makes the test fail if an answer from the old position is
        // kept.
        fine.IsShownIn(view);

        sign.Transform.Position = Vector3.Forward * distance;

        Assert.Equal((showsFine, showsCoarse), (fine.IsShownIn(view), coarse.IsShownIn(view)));
    }

    [Fact]
    public void A_level_of_detail_follows_the_camera_and_its_lens()
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90f });
        var sign = new SceneObject("Sign");
        sign.Transform.Position = Vector3.Forward * 2f;
        var (fine, coarse) = (sign.Add(new MeshRenderer(Sprites.Quad)), sign.Add(new MeshRenderer(Sprites.Quad)));
        sign.Add(new LodGroup { Levels = [new(0.1f, fine), new(0.01f, coarse)] });

        Assert.Equal((true, false), Shown());
        camera.Transform.Position = Vector3.Back * 18f;
        Assert.Equal((false, true), Shown());
        // At 20 m a lens of 2 degrees sees a height of only about 0.7 m, so the sign fills the
        // view again without having come nearer.
        camera.FieldOfView = 2f;
        Assert.Equal((true, false), Shown());

        (bool Fine, bool Coarse) Shown() => (fine.IsShownIn(camera.View), coarse.IsShownIn(camera.View));
    }

    [Fact]
    public void A_line_is_as_large_on_screen_as_the_points_that_it_runs_through()
    {
        var view = new SceneObject("Camera").Add(new Camera { FieldOfView = 90f }).View;
        var pump = new SceneObject("Pump");
        pump.Transform.Position = Vector3.Forward * 200f;
        var (cable, housing) = (pump.Add(new LineRenderer()), pump.Add(new MeshRenderer(Sprites.Quad)));
        cable.Points.AddRange(
        [
            new(new Vector3(-50f, 0f, 200f), 0.2f, Color.White),
            new(new Vector3(50f, 0f, 200f), 0.2f, Color.White),
        ]);
        // At 200 m the view is 400 m tall. The 100 m between the points make about 0.25, above the
        // first level, whereas the cable's width of 0.2 m would fall below both.
        pump.Add(new LodGroup { Levels = [new(0.1f, cable), new(0.01f, housing)] });

        Assert.Equal((true, false), (cable.IsShownIn(view), housing.IsShownIn(view)));
    }

    [Fact]
    public void The_stage_holds_exactly_the_enabled_renderers()
    {
        var all = Enumerable.Range(0, 4).Select(i => new SceneObject($"{i}").Add(new MeshRenderer(Sprites.Quad))).ToArray();

        all[0].Enabled = false;
        all[3].Object.DestroyNow();
        all[1].Object.SetActive(false);
        // Switching off and on again must put the renderer back exactly once. The names are sorted
        // because the order on stage is not part of the check.
        all[0].Enabled = true;

        Assert.Equal(["0", "2"], Stage.Current.Renderers.Select(renderer => renderer.Object.Name).Order());
    }

    [Fact]
    public void A_blob_lies_on_the_ground_below_and_fades_with_height()
    {
        new SceneObject("Ground").Add(new BoxCollider { Size = new Vector3(20f, 2f, 20f) });
        var blob = new SceneObject("Car").Add(new BlobShadow());

        var (low, high) = (CastFrom(2f)!.Value, CastFrom(9f)!.Value);

        // The ground box is 2 m high around the origin, so its top, where the blob must lie, is at
        // 1.
        Near.Equal(new Vector3(3f, 1f, 0f), high.Pose.Translation, 0.1f);
        Assert.True(low.Color.A > high.Color.A);
        Assert.Null(CastFrom(30f));

        (Matrix4x4 Pose, Color Color)? CastFrom(float height)
        {
            // The pitch grows with height, from 0 degrees at 2 m to 140 at 9 m, so the blob has to
            // be cast straight down and not along the car's own axis.
            blob.Transform.SetPose(new Vector3(3f, height, 0f), Quaternion.Euler(height * 20f - 40f, 90f, 0f));
            return blob.Cast();
        }
    }
}
