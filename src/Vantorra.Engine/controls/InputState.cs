/*
 * Buffers the host's reports and publishes them frame by frame. Methods such as SetKey and Type
 * change only pending state, which BeginFrame turns into the values that Input reads. It must run
 * once per frame, before those reads: a second run would drop the wheel and text.
 */
namespace Vantorra.Engine.Controls;

/// <summary>Collects what the host reports between frames and holds it still for the length of a frame.</summary>
public sealed class InputState
{
    /// <summary>
    /// One slot per key, indexed by the enum's value.
    /// </summary>
    private readonly ButtonState[] keys = new ButtonState[Enum.GetValues<Key>().Length];
    private ButtonState pointer;
    private Vector2 nextPointerPosition;
    private float nextWheel;
    private string nextText = "";

    internal ref readonly ButtonState Pointer => ref pointer;

    internal Vector2 PointerPosition { get; private set; }

    internal Vector2 PointerDelta { get; private set; }

    internal float Wheel { get; private set; }

    internal string TypedText { get; private set; } = "";

    internal bool AreKeysCaptured { get; set; }

    internal ref readonly ButtonState this[Key key] => ref keys[(int)key];

    public void SetKey(Key key, bool isDown) => keys[(int)key].Set(isDown);

    /// <summary>In pixels from the bottom left corner.</summary>
    public void MovePointer(Vector2 position) => nextPointerPosition = position;

    public void SetPointer(bool isDown) => pointer.Set(isDown);

    /// <summary>
    /// Adds up, as several turns may arrive within one frame.
    /// </summary>
    public void TurnWheel(float notches) => nextWheel += notches;

    public void Type(string text) => nextText += text;

    internal void BeginFrame()
    {
        for (var i = 0; i < keys.Length; i++)
            keys[i].BeginFrame();
        pointer.BeginFrame();

        // Measured before PointerPosition is overwritten; moves within one frame merge into one
        // delta.
        PointerDelta = nextPointerPosition - PointerPosition;
        PointerPosition = nextPointerPosition;
        (Wheel, nextWheel) = (nextWheel, 0f);
        (TypedText, nextText) = (nextText, "");
    }
}
