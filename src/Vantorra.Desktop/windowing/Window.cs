using Raylib_cs;
using Texture = Vantorra.Engine.Rendering.Texture;

namespace Vantorra.Desktop.Windowing;

/// <summary>The program's one window, and the renderer that lives as long as it does.</summary>
public sealed class Window : IDisposable
{
    public const int FramesPerSecond = 60;

    private const int DefaultWidth = 1280, DefaultHeight = 720, SmallestWidth = 640, SmallestHeight = 360;
    private const int IconSize = 64; // pixels

    // What a small screen keeps for itself around a window: its edges, a title bar and a task bar.
    private const int RoomBeside = 64, RoomAboveAndBelow = 112;

    private readonly FramePainter painter;
    private readonly LoadLeftovers leftovers = new();

    private Window(ConfigFlags flags)
    {
        MachineCheck.BeforeOpeningWindow();
        SoftwareRasterizer.LeaveCoresForTheGame();
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, "Vantorra");
        if (!flags.HasFlag(ConfigFlags.HiddenWindow))
            FitOnScreen();
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        ShowIcon();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(flags.HasFlag(ConfigFlags.VSyncHint) ? FramesPerSecond : 0);
        painter = new FramePainter();
    }

    public Vector2 Size => Vector2.Max(Vector2.One, new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    public bool HasFocus => Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();

    public bool WasClosed => Raylib.WindowShouldClose();

    /// <exception cref="MachineException">There is no display or no OpenGL.</exception>
    public static Window Open(bool waitsForDisplay = true) =>
        new(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitsForDisplay ? ConfigFlags.VSyncHint : 0));

    /// <summary>For taking pictures only.</summary>
    public static Window OpenHidden() => new(ConfigFlags.HiddenWindow);

    /// <summary>F11 is the window's own key: it switches to the whole screen and back.</summary>
    public void ReportInput(InputState input)
    {
        KeysAndMouse.Report(input, Size);
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
            Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Draws the world's frame, shows it, and collects the keys and mouse moves that have come in since.</summary>
    public void Show(World world)
    {
        var isNewScene = leftovers.IsNewScene(world);
        if (isNewScene)
            LoadLeftovers.LetGoOfOldScenes(painter);

        Raylib.BeginDrawing();
        painter.DrawToWindow(world);
        using (DriverTime.Measure())
            Raylib.EndDrawing();
        if (isNewScene)
            leftovers.TrimNativeHeap();
    }

    /// <summary>Draws the world's frame into a picture as large as its host's screen.</summary>
    public Texture Photograph(World world)
    {
        var picture = new Texture((int)world.Host.ScreenSize.X, (int)world.Host.ScreenSize.Y);
        painter.DrawToPicture(world, picture);
        return picture;
    }

    /// <summary>A Mac shows the application's own icon, and a window there has none.</summary>
    private static void ShowIcon()
    {
        if (OperatingSystem.IsMacOS())
            return;
        var icon = PictureFiles.ToImage(GameIcon.Picture.PaintedAt(IconSize));
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    public void Dispose()
    {
        painter.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>On a screen too small for the first size, the window shrinks to fit it, in the same shape, and is centred.</summary>
    private static void FitOnScreen()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var scale = MathF.Min(
            (screenWidth - RoomBeside) / (float)DefaultWidth, (screenHeight - RoomAboveAndBelow) / (float)DefaultHeight);
        if (screenWidth <= 0 || screenHeight <= 0 || scale >= 1f)
            return;

        var (width, height) = (Math.Max(SmallestWidth, (int)(DefaultWidth * scale)), Math.Max(SmallestHeight, (int)(DefaultHeight * scale)));
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X + (screenWidth - width) / 2, (int)corner.Y + (screenHeight - height) / 2);
    }
}
