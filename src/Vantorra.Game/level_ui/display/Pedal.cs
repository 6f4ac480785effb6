namespace Vantorra.Game.LevelUi.Display;

/// <summary>A pedal on the screen. It looks and answers the same whether the pointer or a key holds it.</summary>
public sealed class Pedal : Component
{
    private bool wasDown;

    public required Func<bool> IsDown { get; init; }

    /// <summary>On while the pedal is held.</summary>
    public required SceneObject Light { get; init; }

    public Signal Pressed { get; } = new();

    public Signal Released { get; } = new();

    protected override void OnFrame()
    {
        if (IsDown() == wasDown)
            return;
        wasDown = !wasDown;
        Light.SetActive(wasDown);
        (wasDown ? Pressed : Released).Raise();
    }
}
