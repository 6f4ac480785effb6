/*
 * Adds the nitro button, its controller and the glow along the screen's edges to a drive. Build
 * hangs the button among the pedals but puts the controller on the root, then binds the button and
 * the gas and brake pedals to it. Faces and Glow draw the parts and return components that hold
 * references to them, through which the controller reaches what it shows.
 */
namespace Vantorra.Content.Screens.Hud;

/// <summary>The nitro button above the gas, and the glow of a boost.</summary>
internal static class HudNitro
{
    private const float Size = 88f;

    private static readonly PanelStyle Face = Finishes.Rimmed with { Shade = 0.7f, Gloss = 0.3f, Border = 4f };

    /// <summary>
    /// One instance serves every HUD that is built, so a value changed in it at run time would
    /// carry over to the next drive.
    /// </summary>
    private static readonly NitroSettingsSO Tuning = new()
    {
        NitroLastsForSecondsOfGasPedal = 3f,
        NitroConsumptionPercentageWhileNotPressingGas = 0.25f,
        DelayBetweenNitroUses = 1.5f,
        FixedChangeToFieldOfView = 9f,
        FieldOfViewChangeDuration = 0.4f,
    };

    public static void Build(SceneObject root, RectTransform driving, HudPedals pedals)
    {
        // Half the difference in size, (104 - 88) / 2 = 8, added to the margin centres the button
        // over the gas pedal.
        const float inset = (HudPedals.Size - Size) / 2f;
        // As a child of the pedals' look, the button disappears with them when that is switched
        // off.
        var button = pedals.Look.Rect.Child("Nitro", new Button())
            .At(Anchor.BottomRight, -HudPedals.Margin - inset, HudPedals.Inner + 14f).Sized(Size, Size).Hidden();
        var nitro = root.Add(new NitroController { Settings = Tuning, Button = Faces(button), Vignette = Glow(root, driving) });
        button.ShowingKey(Key.Shift).Clicked.Bind(nitro.OnNitroButtonPressed);
        // Both pedals share one pair of handlers, which are not told which pedal moved.
        foreach (var pedal in (Pedal[])[pedals.Gas, pedals.Brake])
        {
            pedal.Pressed.Bind(nitro.OnPedalDown);
            pedal.Released.Bind(nitro.OnPedalUp);
        }
    }

    private static NitroButton Faces(Button button)
    {
        // The three faces cover the same place, and a later one draws over an earlier one.
        var (ready, off, inUse) = (button.Shape(Palette.Blue, Face), button.Shape(Palette.Glass, Face), button.Box("In use"));
        ready.Icon(Icons.Nitro).Fill(13f).Pulses();
        off.Icon(Icons.Nitro).Fill(13f).Tinted(Palette.Steel.WithAlpha(0.6f));
        // The halo comes first so that the plate, dial and flame draw over its middle and only the
        // outer ring shows.
        inUse.Glow(Size * 2.2f, Palette.Cyan);
        inUse.Shape(Palette.Well, Face).Fill(6f);
        var gauge = inUse.Dial(Palette.Cyan);
        var flame = inUse.Icon(Icons.Flame).Fill(20f).Object;
        return new NitroButton
        {
            WholeButtonParent = button.Object,
            NitroButtonReady = ready.Object,
            NitroButtonOff = off.Object,
            NitroInUseParent = inUse.Object,
            NitroAmountSlider = inUse.Object.Add(new Slider { FillImage = gauge }),
            NitroAmountText = button.Badge("00", Palette.Orange).Text,
            NitroButtonActiveAnimator = button.Object.Add(new Animator())
                .Add(new Clip("nitroOff").Scale(flame, (0f, 1f)))
                .Add(new Clip("nitroOn").Scale(flame, (0f, 1.1f), (0.05f, 1.35f), (0.12f, 1.1f)).Looping()),
        };
    }

    private static NitroVignette Glow(SceneObject root, RectTransform driving)
    {
        const float depth = 330f;
        const float length = 3200f;
        var edges = driving.Box("Nitro glow");
        // Index 0 draws the glow behind the pedals and gauges, although it is built after them.
        edges.Object.SiblingIndex = 0;
        return root.Add(new NitroVignette
        {
            ScaledWithNitro =
            [
                Edge(Anchor.Top, length, depth), Edge(Anchor.Bottom, length, depth),
                Edge(Anchor.Left, depth * 1.5f, length / 2f), Edge(Anchor.Right, depth * 1.5f, length / 2f),
            ],
            ScaleMin = 0f,
            ScaleMax = 1f,
            ScaleChangeSpeed = 4f,
        });

        // Half of each glow lies beyond the screen.
        Transform Edge(Anchor side, float width, float height)
        {
            // With the pivot in the middle, a depth of 330 reaches 165 into the screen, and
            // scaling grows the glow out from the edge itself.
            var glow = edges.Icon(Ornaments.Glow).Tinted(Palette.Blue.WithAlpha(0.55f)).At(side).Sized(width, height);
            (glow.KeepsAspect, glow.Rect.Pivot) = (false, new Vector2(0.5f));
            return glow.Transform;
        }
    }
}
