/*
 * Builds the key hints that sit above the pedals and a line of advice, under one hidden group.
 * FirstLevelTutorial receives that group with its fade-out settings and is added to the root, not
 * to the hints.
 */
namespace Vantorra.Content.Screens.Hud;

/// <summary>What each pedal does, and which keys work it.</summary>
internal static class HudTutorial
{
    public static void Build(SceneObject root, RectTransform gauges)
    {
        var hints = gauges.Group("Tutorial").Hidden();
        Hint(hints, "Tilt back", "A", Icons.ArrowLeft, Anchor.BottomLeft, HudPedals.Margin);
        Hint(hints, "Tilt forward", "D", Icons.ArrowRight, Anchor.BottomLeft, HudPedals.Inner);
        // Offsets from a right-hand corner are negative to go inwards, so this pair mirrors the
        // tilt pair on the left.
        Hint(hints, "Brake", "S", Icons.ArrowDown, Anchor.BottomRight, -HudPedals.Inner);
        Hint(hints, "Drive", "W", Icons.ArrowUp, Anchor.BottomRight, -HudPedals.Margin).Bobs();

        var advice = hints.Pill("Advice").At(Anchor.Bottom, 0f, 34f).Sized(600f, 50f);
        var gas = KeyHints.HasKeyboard ? "W" : "the gas";
        advice.Label($"Hold <color=#FFC81E>{gas}</color> to drive, and land on your wheels!").Fill(22f, 0f, 22f, 0f);
        root.Add(new FirstLevelTutorial
        {
            Hints = hints,
            TimeUntilTutorialDisappears = 9f,
            DisappearAlphaTime = 1.5f,
            DisappearAlphaCurve = KeyCurve.EaseInOut((0f, 0f), (1f, 1f)),
        });
    }

    private static RectTransform Hint(CanvasGroup hints, string action, string key, Sprite arrow, Anchor corner, float x)
    {
        // One pedal margin, one pedal height and a gap of 8 lift the hint off the bottom edge.
        var hint = hints.Box(action).At(corner, x, HudPedals.Margin + HudPedals.Size + 8f).Sized(HudPedals.Size, 76f);
        hint.Label(action, 19f).At(Anchor.Top).Sized(HudPedals.Size + 10f, 28f);
        // Without a keyboard just the action's name is left and no key caps are made.
        if (!KeyHints.HasKeyboard)
            return hint;
        var keys = hint.Row(6f).Along(Anchor.Bottom, 44f);
        keys.KeyCap(key);
        keys.KeyCap("").Root.Sized(42f, 44f).Icon(arrow).Tinted(Palette.Ink).Fill(9f, 7f, 9f, 13f);
        return hint;
    }
}
