/*
 * Builds the hidden pause screen: a scrim, a card about the level and a row of buttons. The
 * constructor does the building and keeps the objects that others need as properties, while
 * Describe fills the card and Objective makes one line of it. The handlers for Checkpoint and
 * Resume look up GameUI.Instance when pressed, so the panel can be built before it exists.
 */
namespace Vantorra.Content.Screens.Hud;

/// <summary>The level's objectives, and every way to go on.</summary>
internal sealed class PausePanel
{
    public PausePanel(Canvas screen)
    {
        var root = screen.Box("Paused").Hidden();
        Root = root.Object;
        root.Scrim(0.62f).Appears(Entrance.Fade);
        var card = root.Panel("Level").At(0f, 10f).Sized(620f, 400f).Appears();
        root.Banner("Paused").Root.At(0f, 214f).Sized(320f, 68f).Appears();
        (LevelInfo, PersonalBest) = (card.Object, Describe(card));

        var buttons = root.ButtonRow().Appears(Entrance.FromBottom);
        buttons.MenuButton(Key.M);
        Garage = buttons.GarageButton().Object;
        buttons.RestartButton();
        Checkpoint = buttons.SideButton("Checkpoint", Icons.Checkpoint, () => GameUI.Instance.CheckPointPressed(), Key.C)
            .Sized(240f, 64f).Object;
        buttons.Button("Resume", Palette.Green, () => GameUI.Instance.ContinuePressed(), Icons.Play).Sized(250f, 72f)
            .ShowingKey(Key.Escape, also: Key.Space);
    }

    public SceneObject Root { get; }

    public SceneObject LevelInfo { get; }

    public SceneObject Garage { get; }

    public SceneObject Checkpoint { get; }

    public PersonalBestTimeUI PersonalBest { get; }

    /// <summary>
    /// Two components share the card: CurrentLevelInfoUI goes on the card itself, and the
    /// PersonalBestTimeUI that is returned goes on the best-time row in its footer.
    /// </summary>
    private static PersonalBestTimeUI Describe(Image card)
    {
        var heading = card.Row(14f).Along(Anchor.Top, 44f, 44f, 30f);
        var (number, name) = (heading.Heading("").Tinted(Palette.Yellow), heading.Heading(""));
        var designer = card.Caption("").Along(Anchor.Top, 24f, 88f, 30f);
        // The card's 400 less 122 and 76 leaves 202 here: three objectives take 3 * 60 + 2 * 8 =
        // 196, four would need 264.
        var column = card.Column(8f, Anchor.Top).Fill(30f, 122f, 30f, 76f);
        // ToArray is needed because each call of Objective makes widgets: the three Select calls
        // below would otherwise build the cards anew each time.
        var objectives = Enumerable.Range(0, StarRating.Best).Select(_ => Objective(column)).ToArray();

        var footer = card.Row(30f).Along(Anchor.Bottom, 38f, 28f, 30f);
        var best = footer.Row(8f).Named("Best").Sized(230f, 34f);
        best.Icon(Icons.Clock);
        best.Label("Your best", 20f).Tinted(Palette.Mist);
        var bestTime = best.Label("");
        var keys = footer.Amount(Icons.Key, "");
        card.Object.Add(new CurrentLevelInfoUI
        {
            LevelNumberText = number,
            LevelNameText = name,
            LevelDesignerNameText = designer,
            LevelObjectiveTexts = [.. objectives.Select(objective => objective.Text)],
            LevelObjectiveFinishedGOs = [.. objectives.Select(objective => objective.Won)],
            LevelObjectiveNotFinishedGOs = [.. objectives.Select(objective => objective.Open)],
            AdditionalTextParent = footer.Object,
            KeysFoundParent = keys.Root.Object,
            KeysFoundText = keys.Text,
        });
        return best.Object.Add(new PersonalBestTimeUI { TimeText = bestTime });
    }

    /// <summary>
    /// The won and the open star share one spot and neither is hidden here, so the component that
    /// gets them has to choose.
    /// </summary>
    private static (Text Text, SceneObject Won, SceneObject Open) Objective(LineLayout column)
    {
        var row = column.Card("Objective").Sized(0f, 60f);
        return (row.Label("").Aligned(Anchor.Left).Fill(74f, 4f, 16f, 9f), Mark(Icons.Star), Mark(Icons.EmptyStar));

        SceneObject Mark(Sprite star) => row.Icon(star, 46f).At(Anchor.Left, 14f, 2f).Object;
    }
}
