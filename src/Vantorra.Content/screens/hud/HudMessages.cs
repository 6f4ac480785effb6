namespace Vantorra.Content.Screens.Hud;

/// <summary>Words that come and go above and behind the car. Their rules sit on the root, which is never switched off.</summary>
internal static class HudMessages
{
    private const int NoticeSlots = 3;
    private const float NoticeHeight = 46f;

    public static DisplayTextUI Notices(SceneObject root, RectTransform gauges) =>
        root.Add(new DisplayTextUI { Texts = [.. Enumerable.Range(0, NoticeSlots).Select(slot => Notice(gauges, slot))] });

    /// <summary>
    /// High, under the top row; or <paramref name="low"/>, between the pedals, where nothing stands at a race's start. It
    /// holds its messages back while the banner that it <paramref name="yields"/> to shows one.
    /// </summary>
    public static AnimatedMessage Banner(SceneObject root, RectTransform gauges, AnimatedMessage? yields = null, bool low = false)
    {
        const float leaveAt = 1.95f; // s
        const float goneAt = 2.2f;
        // Title, band and credit stack from the top, so that the credit ends where the band used to.
        var holder = low
            ? gauges.Box("Low banner").At(Anchor.Bottom, 0f, 24f).Sized(560f, 128f)
            : gauges.Box("Banner").At(Anchor.Top, 0f, -56f).Sized(560f, 128f);
        var title = holder.Title("", 28f).Tinted(Palette.Yellow).Along(Anchor.Top, 34f);
        var band = holder.Banner("");
        band.Root.At(Anchor.Top, 0f, -34f).Sized(540f, 64f);
        var credit = holder.Shape(Palette.Glass, Finishes.Pill).Named("Credit").At(Anchor.Bottom).Sized(180f, 30f);
        var under = credit.Label("", 19f).Fill(12f, 2f, 12f, 3f);
        var animator = holder.Object.Add(new Animator())
            .StartWith(new Clip("Away").Fade(holder.Object, (0f, 0f)))
            .Add(new Clip("appear")
                .Fade(holder.Object, (0f, 0f), (0.15f, 1f), (leaveAt, 1f), (goneAt, 0f))
                .Move(
                    holder.Object,
                    (0f, Vector3.UnitX * -420f),
                    (0.4f, Vector3.Zero, Ease.easeOutBack),
                    (leaveAt, Vector3.Zero),
                    (goneAt, Vector3.UnitX * 420f, Ease.easeInCubic))
                .Enter(title.Object, Entrance.Pop, 0.25f)
                .Enter(credit.Object, Entrance.Fade, 0.45f));
        return root.Add(
            new AnimatedMessage
            {
                TitleText = title,
                MessageText = band.Text,
                TextUnderTitle = under,
                Animator = animator,
                Yields = yields,
            });
    }

    /// <summary>A level's advice, low in the middle, between the pedals and clear of the car.</summary>
    public static CheckpointTextScript Tip(RectTransform gauges) =>
        gauges.Title("", 30f).Named("Tip").Tinted(Palette.Yellow).At(Anchor.Bottom, 0f, 150f).Sized(640f, 50f)
            .Object.Add(new CheckpointTextScript());

    public static CountdownDisplay Countdown(SceneObject root, RectTransform gauges)
    {
        var number = gauges.Title("", 150f).Named("Countdown").At(0f, 30f).Sized(480f, 190f);
        var animator = number.Object.Add(new Animator())
            .Add(new Clip("Appear").Scale(number.Object, (0f, 1.7f), (0.22f, 1f, Ease.easeOutBack)));
        return root.Add(new CountdownDisplay { CountdownText = number, Animator = animator });
    }

    private static Text Notice(RectTransform gauges, int slot)
    {
        var text = gauges.Title("", slot == 0 ? 34f : 26f).Named("Notice").Tinted(slot == 0 ? Palette.Yellow : Palette.White)
            .At(Anchor.Top, -150f, -218f - slot * NoticeHeight).Sized(340f, NoticeHeight);
        const float downSeconds = 0.16f;
        var line = text.Object;
        // A new notice waits until the one that had its place has nearly gone down, or the two would cross.
        line.Add(new Animator())
            .StartWith(new Clip("Away").Fade(line, (0f, 0f)))
            .Add(new Clip("show").Enter(line, Entrance.Pop, at: downSeconds * 0.6f))
            .Add(new Clip("down").Fade(line, (0f, 0.9f))
                .Move(line, (0f, Vector3.UnitY * NoticeHeight), (downSeconds, Vector3.Zero, Ease.easeOutQuad)))
            .Add(new Clip("fade").Fade(line, (0f, 0.9f), (0.3f, 0f)));
        return text;
    }
}
