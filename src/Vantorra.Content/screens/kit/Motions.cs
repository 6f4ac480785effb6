namespace Vantorra.Content.Screens.Kit;

/// <summary>The stock animations. All run in a pause too, and each adds an animator to the widget.</summary>
public static class Motions
{
    private const float AppearSeconds = 0.3f;
    private const float LeaveSeconds = 0.16f;
    private const float SlideDistance = 140f;

    extension<T>(T widget) where T : Component
    {
        /// <summary>
        /// Comes on whenever it is switched on. Its animator also answers "Appear", "Hide" (at once), "Disappear" and "Pop".
        /// </summary>
        public T Appears(Entrance entrance = Entrance.Pop, float delay = 0f)
        {
            widget.Animated(entrance, delay);
            return widget;
        }

        /// <summary>As <c>Appears</c>, but returns the animator, for wiring and for further states.</summary>
        public Animator Animated(Entrance entrance = Entrance.Pop, float delay = 0f) => widget.NewAnimator()
            .Add(Leave("Hide", widget.Object, entrance, 0f))
            .Add(Leave("Disappear", widget.Object, entrance, LeaveSeconds))
            .Add(new Clip("Pop").Pop(widget.Object).Fade(widget.Object, (0f, 1f)).Move(widget.Object, (0f, Vector3.Zero)))
            .StartWith(new Clip("Appear").Enter(widget.Object, entrance, delay));

        /// <summary>Breathes, to draw the eye.</summary>
        public T Pulses(float scale = 1.06f, float period = 1.1f) => widget.Repeats(new Clip("Pulse")
            .Scale(widget.Object, (0f, 1f), (period / 2f, scale, Ease.easeInOutSine), (period, 1f, Ease.easeInOutSine)));

        public T Bobs(float height = 8f, float period = 1.4f) => widget.Repeats(new Clip("Bob").Move(
            widget.Object,
            (0f, Vector3.Zero),
            (period / 2f, Vector3.UnitY * height, Ease.easeInOutSine),
            (period, Vector3.Zero, Ease.easeInOutSine)));

        /// <summary>Turns clockwise for ever.</summary>
        public T Spins(float period) => widget.Repeats(new Clip("Spin").Roll(widget.Object, (0f, 0f), (period, -360f)));

        /// <summary>Rattles now and then, like something that wants to be opened.</summary>
        public T Wiggles() => widget.Repeats(new Clip("Wiggle")
            .Roll(widget.Object, (0f, 0f), (0.08f, 10f), (0.2f, -10f), (0.32f, 7f), (0.42f, -4f), (0.5f, 0f)).Lasting(2f));

        private T Repeats(Clip clip)
        {
            widget.NewAnimator().StartWith(clip.Looping());
            return widget;
        }

        private Animator NewAnimator() => widget.Object.Add(new Animator { Unscaled = true });
    }

    /// <summary>Adds a stock entrance to a clip of your own. The widget is unseen until then.</summary>
    public static Clip Enter(this Clip clip, SceneObject widget, Entrance entrance = Entrance.Pop, float at = 0f)
    {
        var (scale, offset) = Away(entrance);
        var ease = entrance == Entrance.Stamp ? Ease.easeInCubic : Ease.easeOutBack;
        clip.Fade(widget, (at, 0f), (at + AppearSeconds / 2f, 1f));
        if (scale != 1f)
            clip.Scale(widget, (at, scale), (at + AppearSeconds, 1f, ease));
        return offset == Vector3.Zero ? clip : clip.Move(widget, (at, offset), (at + AppearSeconds, Vector3.Zero, ease));
    }

    /// <summary>Adds a quick swell and settle to a clip of your own.</summary>
    public static Clip Pop(this Clip clip, SceneObject widget, float at = 0f, float scale = 1.25f) =>
        clip.Scale(widget, (at, 1f), (at + 0.08f, scale, Ease.easeOutQuad), (at + 0.3f, 1f, Ease.easeOutBack));

    private static Clip Leave(string name, SceneObject widget, Entrance entrance, float seconds)
    {
        var (scale, offset) = Away(entrance);
        var clip = new Clip(name).Fade(widget, (0f, 1f), (seconds, 0f));
        if (scale != 1f)
            clip.Scale(widget, (0f, 1f), (seconds, scale, Ease.easeInQuad));
        return offset == Vector3.Zero ? clip : clip.Move(widget, (0f, Vector3.Zero), (seconds, offset, Ease.easeInQuad));
    }

    private static (float Scale, Vector3 Offset) Away(Entrance entrance) => entrance switch
    {
        Entrance.Pop => (0.55f, Vector3.Zero),
        Entrance.Stamp => (2.6f, Vector3.Zero),
        Entrance.FromLeft => (1f, -Vector3.UnitX * SlideDistance),
        Entrance.FromRight => (1f, Vector3.UnitX * SlideDistance),
        Entrance.FromTop => (1f, Vector3.UnitY * SlideDistance),
        Entrance.FromBottom => (1f, -Vector3.UnitY * SlideDistance),
        _ => (1f, Vector3.Zero),
    };
}
