/*
 * Draws one frame of a world, either to framebuffer 0 or into a texture's pixel array. Both ways
 * make the world current and begin the stage's frame, then paint the pending captures, then the
 * main camera's scene with the widgets over it. The scene and widget painters share one GpuAssets,
 * so it is disposed after them.
 */
namespace Vantorra.Desktop.Drawing;

/// <summary>Draws a whole frame: the pictures that cameras asked for, the main camera's view, then the interface.</summary>
internal sealed class FramePainter : IDisposable
{
    private readonly GpuAssets assets = new();
    private readonly ScenePainter scene;
    private readonly WidgetPainter widgets;

    public FramePainter() => (scene, widgets) = (new ScenePainter(assets), new WidgetPainter(assets));

    public void DrawToWindow(World world)
    {
        world.MakeCurrent();
        Stage.Current.BeginFrame();
        TakeCaptures();
        DrawFrame(world, framebuffer: 0);
    }

    public void DrawToPicture(World world, Texture picture)
    {
        world.MakeCurrent();
        Stage.Current.BeginFrame();
        TakeCaptures();
        Paint(picture, framebuffer => DrawFrame(world, framebuffer));
    }

    /// <inheritdoc cref="GpuCache{TSource, TCopy}.FreeDisposed"/>
    public void FreeDisposed() => assets.FreeDisposed();

    public void Dispose()
    {
        widgets.Dispose();
        scene.Dispose();
        assets.Dispose();
    }

    /// <summary>
    /// The callback gets the framebuffer's id because a scene binds others for shadows and
    /// smoothing and has to come back to this one. The pixels are read while it is still bound,
    /// before the render texture is unloaded.
    /// </summary>
    private static unsafe void Paint(Texture picture, Action<uint> draw)
    {
        var target = Raylib.LoadRenderTexture(picture.Width, picture.Height);
        Raylib.BeginTextureMode(target);
        draw(target.Id);
        fixed (byte* pixels = picture.Pixels)
            Gl.ReadPixels(0, 0, picture.Width, picture.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        Raylib.EndTextureMode();
        Raylib.UnloadRenderTexture(target);

        // Each pixel takes four bytes with alpha last, so indices 3, 7, 11 and so on become opaque
        // whatever the drawing left there.
        for (var alpha = 3; alpha < picture.Pixels.Length; alpha += 4)
            picture.Pixels[alpha] = byte.MaxValue;
        picture.Version++;
    }

    private void TakeCaptures()
    {
        var captures = Stage.Current.Captures;
        foreach (var (picture, view) in captures)
            Capture(picture, view);
        captures.Clear();
    }

    private void Capture(Texture picture, CameraView view) => Paint(picture, framebuffer => scene.Draw(view, framebuffer));

    private void DrawFrame(World world, uint framebuffer)
    {
        if (Camera.Main is { } camera)
            scene.Draw(camera.View, framebuffer);
        else
            Raylib.ClearBackground(Raylib_cs.Color.Black);

        widgets.Draw(world.Host.ScreenSize);
        // Flushes the flat drawing still waiting in the batch while its target is bound, so that
        // Paint reads back a picture with the widgets in it.
        using (DriverTime.Measure())
            Rlgl.DrawRenderBatchActive();
        assets.EndFrame();
    }
}
