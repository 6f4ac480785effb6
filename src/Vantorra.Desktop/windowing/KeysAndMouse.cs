using Raylib_cs;

namespace Vantorra.Desktop.Windowing;

/// <summary>Reports the window's keyboard and mouse to a world.</summary>
internal static class KeysAndMouse
{
    private static readonly (Key Key, KeyboardKey First, KeyboardKey Second)[] Keys = [.. Enum.GetValues<Key>().Select(Find)];

    public static void Report(InputState input, Vector2 screenSize)
    {
        ReportTaps(input);
        foreach (var (key, first, second) in Keys)
        {
            // A held eraser goes on erasing.
            if (key is Key.Backspace or Key.Delete && Raylib.IsKeyPressedRepeat(first))
                input.SetKey(key, false);
            input.SetKey(key, Raylib.IsKeyDown(first) || Raylib.IsKeyDown(second));
        }

        for (int letter; (letter = Raylib.GetCharPressed()) != 0;)
            input.Type(char.ConvertFromUtf32(letter));

        // The mouse is measured in the window's units, which on a dense display are not its pixels.
        var windowSize = Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        var pointer = Raylib.GetMousePosition() / windowSize;
        input.MovePointer(new Vector2(pointer.X, 1f - pointer.Y) * screenSize);
        // A click that went down and up between two frames is still a click.
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            input.SetPointer(true);
        input.SetPointer(Raylib.IsMouseButtonDown(MouseButton.Left));
        input.TurnWheel(Raylib.GetMouseWheelMove());
    }

    /// <summary>
    /// A key that went down and up between two frames shows only in the queue of presses, and each press in it is a tap of
    /// its own: several quick ones between two frames all count.
    /// </summary>
    private static void ReportTaps(InputState input)
    {
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            foreach (var (key, first, second) in Keys)
            {
                if (pressed != first && pressed != second)
                    continue;
                input.SetKey(key, false);
                input.SetKey(key, true);
            }
        }
    }

    private static (Key, KeyboardKey, KeyboardKey) Find(Key key) => key switch
    {
        >= Key.A and <= Key.Z => (key, KeyboardKey.A + (key - Key.A), KeyboardKey.Null),
        >= Key.Digit0 and <= Key.Digit9 => (key, KeyboardKey.Zero + (key - Key.Digit0), KeyboardKey.Kp0 + (key - Key.Digit0)),
        Key.Enter => (key, KeyboardKey.Enter, KeyboardKey.KpEnter),
        Key.Shift => (key, KeyboardKey.LeftShift, KeyboardKey.RightShift),
        Key.Control => (key, KeyboardKey.LeftControl, KeyboardKey.RightControl),
        _ => (key, Enum.Parse<KeyboardKey>(key.ToString()), KeyboardKey.Null),
    };
}
