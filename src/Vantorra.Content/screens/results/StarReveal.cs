/*
 * Builds the row of three stars and returns the handler that holds their animators from left to
 * right. Star gives each one an empty socket, a lit part that rests switched off, and an Appear
 * clip. Slam and Throw add their tracks to that same clip, so star, glow, ring, sparks and the
 * jolt of the row run on one clock.
 */
namespace Vantorra.Content.Screens.Results;

/// <summary>Three stars that slam into their sockets and throw sparks. The last one brings out the sun.</summary>
internal static class StarReveal
{
    public const float Spacing = 136f;

    /// <summary>
    /// The moment the star hits its socket. Glow, ring, sparks and the jolt start from it, so
    /// changing it shifts them together.
    /// </summary>
    private const float Impact = 0.16f; // s
    private const float Settled = 0.75f; // s
    private const int Sparks = 8;

    public static LevelSuccessStarHandler Build(Image card)
    {
        var row = card.Box("Stars").At(Anchor.Top, 0f, -76f).Sized(420f, 124f);
        var sun = row.Box("Sun");
        sun.Sunburst(460f).Alpha = 0.75f;
        return row.Object.Add(new LevelSuccessStarHandler
        {
            StarAnimators =
            [
                Star(row, -Spacing, size: 108f, tilt: 12f), Star(row, 0f, size: 132f, tilt: 0f),
                Star(row, Spacing, size: 108f, tilt: -12f, sun.Object),
            ],
        });
    }

    private static Animator Star(RectTransform row, float x, float size, float tilt, SceneObject? sun = null)
    {
        // Half the tilt is taken off the height, so the side stars at 12 degrees sit 6 units lower
        // than the middle one.
        var socket = row.Icon(Icons.EmptyStar, size).At(x, -MathF.Abs(tilt) / 2f).Tilted(tilt);
        var lit = socket.Box("Lit");
        var glow = lit.Glow(size * 2f, Palette.Yellow).Object;
        var wave = lit.Icon(Ornaments.Ring).Tinted(Palette.Yellow.Lighter(0.6f)).Object;
        // Lit has to be switched on first, as the glow, ring, star and sparks are its children.
        // The last track moves the whole row 7 units down on impact and back by 0.45 s.
        var appear = new Clip("Appear").Active(lit.Object, (0f, true))
            .Fade(glow, (Impact, 0f), (Impact + 0.05f, 1f), (Settled, 0.4f))
            .Fade(wave, (Impact, 0f), (Impact + 0.01f, 0.9f), (Impact + 0.35f, 0f))
            .Scale(wave, (Impact, 0.6f), (Impact + 0.35f, 2.1f, Ease.easeOutCubic))
            .Move(row.Object, (Impact, Vector3.Zero), (Impact + 0.04f, Vector3.UnitY * -7f), (0.45f, default, Ease.easeOutBack));
        for (var i = 0; i < Sparks; i++)
            Throw(appear, lit.Icon(Ornaments.Sparkle, i % 2 == 0 ? 36f : 24f).Object, i, size);
        Slam(appear, lit.Icon(Icons.Star).Named("Star").Object);

        var rest = new Clip("Rest").Active(lit.Object, (0f, false));
        // The sun is passed for the right-hand star alone, so it rises with that one and is put
        // out again by its Rest clip.
        if (sun is not null)
        {
            rest.Active(sun, (0f, false));
            appear.Active(sun, (0f, true)).Scale(sun, (Impact, 0f), (Settled, 1f, Ease.easeOutBack));
        }

        return socket.Object.Add(new Animator()).StartWith(rest).Add(appear).OnBool("hasAppeared", true, "Appear");
    }

    /// <summary>
    /// Falls from three times its size to 0.85 at impact, swells to 1.18 and settles at 1.
    /// </summary>
    private static void Slam(Clip clip, SceneObject star) => clip
        .Fade(star, (0f, 0f), (Impact / 2f, 1f))
        .Roll(star, (0f, 70f), (Impact, 0f, Ease.easeInQuad))
        .Scale(star, (0f, 3f), (Impact, 0.85f, Ease.easeInQuad), (0.28f, 1.18f, Ease.easeOutQuad), (0.5f, 1f, Ease.easeOutBack));

    private static void Throw(Clip clip, SceneObject spark, int index, float starSize)
    {
        // SinCos gives the sine first, so angles run clockwise from straight up. Spark 0 flies at
        // 0.3 / 8 of a turn, or 13.5 degrees, and the next ones follow 45 degrees apart.
        var (x, y) = MathF.SinCos(MathF.Tau * (index + 0.3f) / Sparks);
        // Even sparks, the larger ones, fly further: from the middle star of 132 they land about
        // 152 away, odd ones about 112.
        var landing = new Vector3(x, y, 0f) * starSize * (index % 2 == 0 ? 1.15f : 0.85f);
        clip.Move(spark, (Impact, Vector3.Zero), (Settled, landing, Ease.easeOutCubic))
            .Scale(spark, (Impact, 0f), (Impact + 0.1f, 1.2f), (Settled, 0f, Ease.easeInQuad));
    }
}
