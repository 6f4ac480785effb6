/*
 * Makes the cards for a result's goals, as full rows through Goal or as small chips through Chip.
 * Both end in Judged, which adds the two marks and an animator with the states Rest, Success and
 * Failure, and returns it with the figure as a GoalLine. Whoever holds that line decides which
 * state plays.
 */
namespace Vantorra.Content.Screens.Results;

/// <summary>The cards that a result's goals stand on. One that is met turns green; one that is missed shakes its head.</summary>
internal static class GoalCards
{
    private static readonly Color Met = Color.Hex(0x2FA84A);

    /// <summary>Where a panel's rows go, between the stars and the times.</summary>
    public static LineLayout Goals(this RectTransform panel, float top = 212f) => panel.Column(6f).Fill(28f, top, 28f, 78f);

    public static GoalLine Goal(this LineLayout column, Sprite icon, string title)
    {
        var card = column.Card(title).Flexible();
        card.Icon(icon, 44f).At(Anchor.Left, 12f, 2f);
        card.Label(title).Aligned(Anchor.Left).Fill(68f, 4f, 270f, 9f);
        // The figure ends 66 from the right edge, which leaves room for the mark of 40 at 14.
        return Judged(card, card.Counter("", 26f).Aligned(Anchor.Right).At(Anchor.Right, -66f, 2f).Sized(200f, 40f), 40f, -14f);
    }

    /// <summary>A small card under one of the three stars.</summary>
    public static GoalLine Chip(this RectTransform panel, int star, string text, float width)
    {
        // Star 2 is the middle. With a width of 189 the chips stand at -197, 0 and 197, which
        // leaves gaps of 8.
        var card = panel.Card("Goal").At(Anchor.Top, (star - 2) * (width + 8f), -200f).Sized(width, 40f);
        return Judged(card, card.Counter(text, 19f).Fill(8f, 2f, 34f, 7f), 24f, -9f);
    }

    private static GoalLine Judged(Image card, Text figure, float markSize, float markX)
    {
        // Both marks share one spot, so no more than one may be visible; Rest makes both
        // transparent.
        var (tick, cross) = (Mark(Icons.Tick, Palette.White), Mark(Icons.Cross, Palette.Red));
        // Rest sets back what the other two clips change: colour, marks, scale and position. A
        // property added to either of them needs its resting value here as well, or a replayed
        // card keeps the old one.
        var animator = card.Object.Add(new Animator())
            .StartWith(new Clip("Rest").Tint(Paint, (0f, Palette.Card)).Fade(tick, (0f, 0f)).Fade(cross, (0f, 0f))
                .Scale(card.Object, (0f, 1f)).Move(card.Object, (0f, Vector3.Zero)))
            .Add(new Clip("Success").Tint(Paint, (0f, Palette.White), (0.35f, Met)).Pop(card.Object, scale: 1.05f)
                .Enter(tick, Entrance.Stamp))
            .Add(new Clip("Failure").Tint(Paint, (0f, Palette.Red), (0.45f, Palette.Well)).Enter(cross, Entrance.Stamp)
                .Move(card.Object, Aside(0f, 0f), Aside(0.05f, -9f), Aside(0.13f, 8f), Aside(0.21f, -5f), Aside(0.3f, 0f)));
        return new GoalLine(animator, figure);

        void Paint(Color color) => card.Color = color;

        SceneObject Mark(Sprite icon, Color color) => card.Icon(icon, markSize).Tinted(color).At(Anchor.Right, markX, 2f).Object;
    }

    /// <summary>
    /// A key of the shake: an offset in x alone, measured from the resting place, so the last key
    /// must be 0 to bring the card back.
    /// </summary>
    private static Keyframe<Vector3> Aside(float time, float x) => (time, Vector3.UnitX * x);
}
