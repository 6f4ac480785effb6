/*
 * Draws two flip pedals on the left and the brake and gas on the right, and connects them to the
 * InputController. Add makes each pedal, whose button writes the input while its light has a
 * separate function that reads it back. Hint gives the flip pedals an animation that calls
 * attention to them, which the handler can play. Other classes place things by the public sizes
 * here, and the nitro button also hangs from Look.
 */
namespace Vantorra.Content.Screens.Hud;

/// <summary>The four pedals, low in the corners and see-through, so that the track stays in view.</summary>
internal sealed class HudPedals
{
    public const float Size = 104f;
    public const float Margin = 18f;

    /// <summary>From the edge of the screen to the inner pedal of each pair.</summary>
    public const float Inner = Margin + Size + 14f;

    private static readonly PanelStyle Plate = new() { Radius = 26f, Border = 3f, BorderColor = Palette.White.WithAlpha(0.55f) };

    private readonly RectTransform root;

    public HudPedals(RectTransform driving)
    {
        // The handler sits on the holder and the pedals under "Look", so switching the look off
        // leaves the handler running.
        var holder = driving.Box("Pedals");
        root = holder.Box("Look");
        var back = Add("Back flip", Icons.BackFlip, Palette.Blue, InputController.SetFlipBackwardInput,
            static () => InputController.IsFlipBackwardDown).At(Anchor.BottomLeft, Margin, Margin);
        var front = Add("Front flip", Icons.FrontFlip, Palette.Blue, InputController.SetFlipForwardInput,
            static () => InputController.IsFlipForwardDown).At(Anchor.BottomLeft, Inner, Margin);
        // The brake takes the inner place, 18 + 104 + 14 = 136 from the edge, and leaves the
        // corner to the gas.
        Brake = Add("Brake", Icons.BrakePedal, Palette.Red, InputController.SetBrakeInput,
            static () => InputController.IsBrakeDown).At(Anchor.BottomRight, -Inner, Margin);
        Gas = Add("Gas", Icons.GasPedal, Palette.Green, InputController.SetGasInput,
            static () => InputController.IsGasDown).At(Anchor.BottomRight, -Margin, Margin);
        Handler = holder.Object.Add(new PedalHandlerUi { FlipBackwardAnimator = Hint(back), FlipForwardAnimator = Hint(front) });
    }

    public PedalHandlerUi Handler { get; }

    public Pedal Gas { get; }

    public Pedal Brake { get; }

    public SceneObject Look => root.Object;

    private static Animator Hint(Pedal pedal)
    {
        const float beat = 0.5f; // s
        var halo = pedal.Shape(Palette.Yellow.WithAlpha(0.6f), Plate with { Border = 6f, BorderColor = Palette.Yellow }).Object;
        // Moved to the back, or the halo would cover the pedal's icon and light.
        halo.SiblingIndex = 0;
        // "default" sets both the halo and the scale, so leaving the loop in mid-beat does not
        // keep the pedal enlarged. The loop ends on the values it starts with, so it repeats
        // without a jump.
        return pedal.Object.Add(new Animator())
            .StartWith(new Clip("default").Fade(halo, (0f, 0f)).Scale(pedal.Object, (0f, 1f)))
            .Add(new Clip("getAttention").Looping()
                .Fade(halo, (0f, 0.3f), (beat / 2f, 1f), (beat, 0.3f))
                .Scale(pedal.Object, (0f, 1f), (beat / 2f, 1.16f, Ease.easeOutQuad), (beat, 1f, Ease.easeInQuad)));
    }

    private Pedal Add(string name, Sprite icon, Color color, Action<bool> hold, Func<bool> isDown)
    {
        var plate = root.Shape(Palette.Ink.WithAlpha(0.4f), Plate).Named(name).Sized(Size, Size);
        var light = plate.Shape(color, Plate with { BorderColor = Palette.White, Shade = 0.75f }).Named("Light").Hidden();
        plate.Icon(icon).Fill(14f);

        // Not one of the kit's buttons, which would click.
        var button = plate.Object.Add(new Button());
        button.PointerDown.Bind(() => hold(true));
        button.PointerUp.Bind(() => hold(false));
        // Whether the pedal is down is asked of the InputController, not remembered from the two
        // pointer events above.
        return plate.Object.Add(new Pedal { IsDown = isDown, Light = light.Object });
    }
}
