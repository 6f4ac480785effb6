/*
 * Lays out three posters in a row and gives their animators to one UIViewAnimationEnabler. Poster
 * builds an open and a locked face on the same spot, and a UIRacingMode_SelectionButtonView
 * receives both together with the poster's game mode. Besides returning its own entrance animator,
 * Poster adds the animator of its Race sign to a list that the three calls share.
 */
namespace Vantorra.Content.Screens.Menu;

/// <summary>Three posters, which lead to the daily races, the cups and the tournaments.</summary>
internal static class RacingHub
{
    private static readonly KeyCurve Eased = KeyCurve.EaseInOut((0f, 0f), (1f, 1f));

    public static void Build(RectTransform panel)
    {
        // Three posters of 330 with two gaps of 30 take 1050 of the 1080.
        var row = panel.Row(30f).Sized(1080f, 470f).At(0f, 14f);
        // Filled as a side effect of the Poster calls. An initializer runs from top to bottom, so
        // the list already holds its three animators when LeanTweenAnimators is set; keep that
        // property below NormalAnimators.
        List<LeanTweenAnimator> raceButtons = [];
        panel.Object.Add(new UIViewAnimationEnabler
        {
            AnimationNormalAppearDelay = 0.07f,
            NormalAnimators =
            [
                Poster(row, GameMode.Challenge, "Daily races", "Three new rivals every day", Icons.Calendar, Theme.SaltFlats,
                    Palette.Blue, raceButtons),
                Poster(row, GameMode.Cup, "Cup races", "Three rounds for a trophy", Icons.Trophy, Theme.AutumnHills,
                    Palette.Orange, raceButtons),
                Poster(row, GameMode.Tournament, "Tournaments", "One against one, to the final", Icons.Crown, Theme.NeonCity,
                    Palette.Purple, raceButtons),
            ],
            LeanTweenAnimators = raceButtons,
        });
    }

    /// <summary>The Race sign pops up after its poster and then breathes, to ask for a click.</summary>
    private static LeanTweenAnimator Breathing(SceneObject sign) => sign.Add(new LeanTweenAnimator
    {
        ListOfHiddenAnimationSequences = [new(LeanTweenAnimationType.Scale, sign, new LeanTweenAnimatorState(0f, 0f, 0f, Eased))],
        ListOfAppearAnimationSequences =
        [
            new(LeanTweenAnimationType.Scale, sign, new LeanTweenAnimatorState(0f, 0f, 0.25f, Eased),
                new LeanTweenAnimatorState(0f, 1.12f, 0.18f, Eased), new LeanTweenAnimatorState(1.12f, 1f, 0.12f, Eased)),
        ],
        ListOfAnimationSequences =
        [
            new(LeanTweenAnimationType.Scale, sign, new LeanTweenAnimatorState(1f, 1.05f, 0.7f, Eased),
                new LeanTweenAnimatorState(1.05f, 1f, 0.7f, Eased)) { IsLooping = true },
        ],
        StartsAtStart = true,
    });

    /// <summary>
    /// Returns the animator that brings the poster in from below; the one for the Race sign goes
    /// into raceButtons instead, so that the sign can follow later.
    /// </summary>
    private static Animator Poster(LineLayout row, GameMode mode, string title, string line, Sprite icon, Theme theme,
        Color color, List<LeanTweenAnimator> raceButtons)
    {
        var poster = row.Box($"{title} poster").Sized(330f, 460f);
        // The locked face has a dull mount and a darkened light. WithLooks hides it at the start,
        // so the open face shows until the view's controller switches them.
        var (open, locked) =
            (Face(title, color, Palette.White), Face($"{title} (locked)", Palette.Well, Palette.Steel.Shaded(0.6f)));
        var race = open.Shape(Palette.Green, Finishes.Button).Named("Race").At(Anchor.Bottom, 0f, 26f).Sized(200f, 62f);
        race.Label("Race", 28f).Fill(8f, 0f, 8f, 8f);
        raceButtons.Add(Breathing(race.Object));
        // Starts with a lock and no words; the view holds the text as UnlocksAtLabel.
        var condition = locked.Amount(Icons.Lock, "");
        condition.Root.At(Anchor.Bottom, 0f, 38f).Sized(290f, 38f);
        var view = poster.Object.Add(new UIRacingMode_SelectionButtonView
        {
            OwnGameMode = mode,
            Looks = poster.WithLooks(open, locked),
            AttentionMarker = open.Marker(),
            UnlocksAtLabel = condition.Text,
        });
        // The click belongs to the open face alone, so a locked poster does not call the view.
        open.Clickable(view.OnClick);
        return poster.Animated(Entrance.FromBottom);

        // The light colours the picture and, a quarter lighter, the icon: white keeps the open
        // picture's own colours, while shaded steel dims the locked one.
        Image Face(string name, Color mount, Color light)
        {
            var (card, picture) = poster.Postcard(name, mount);
            picture.Tinted(light).Along(Anchor.Top, 208f, 10f, 10f)
                .Sprite = ThemePictures.Table.GetLargeLevelSpriteByTheme(theme);
            card.Icon(icon, 136f).At(0f, 44f).Tinted(light.Lighter(0.25f));
            card.Title(title, 38f).At(0f, -54f).Sized(300f, 52f);
            card.Label(line, 19f).At(0f, -100f).Sized(300f, 32f);
            return card;
        }
    }
}
