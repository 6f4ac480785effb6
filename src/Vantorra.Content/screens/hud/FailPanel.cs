namespace Vantorra.Content.Screens.Hud;

/// <summary>A quip and a word of advice above the wreck, and the buttons below it. It comes quickly, because the next try should.</summary>
internal sealed class FailPanel
{
    private const float Delay = 0.25f; // s

    public FailPanel(Canvas screen)
    {
        var (root, buttons) = Frame(screen, "Failed");
        Root = root.Object;
        MissionCards.Failure(root);
        root.SkipLevelOffer().At(Anchor.Right, -28f, -40f).Appears(Entrance.FromRight, Delay);
        buttons.MenuButton();
        buttons.GarageButton();
        ExtraRestart = buttons.RestartButton().Object;
        Restart = buttons.MainButton("Restart", Icons.Restart, () => GameUI.Instance.RestartPressed(), also: Key.R).Object;
        Checkpoint = buttons.MainButton("Checkpoint", Icons.Checkpoint, () => GameUI.Instance.CheckPointPressed()).Object;
    }

    public SceneObject Root { get; }

    public SceneObject Restart { get; }

    public SceneObject ExtraRestart { get; }

    public SceneObject Checkpoint { get; }

    /// <summary>What every mode shows of a crash. It begins switched off.</summary>
    public static (RectTransform Root, LineLayout Buttons) Frame(Canvas screen, string name)
    {
        var root = screen.Box(name).Hidden();
        root.Scrim(0.32f).Appears(Entrance.Fade);
        var flash = root.Shape(Palette.Red).Named("Flash").Object;
        flash.Add(new Animator()).StartWith(new Clip("Flash").Fade(flash, (0f, 0.3f), (0.35f, 0f, Ease.easeOutQuad)));
        root.Title("", 58f).Named("Quip").At(0f, 215f).Sized(1100f, 84f).Tilted(2f).Appears(Entrance.Stamp, Delay / 2f)
            .Object.Add(new FailText());
        root.Label("", 27f).Named("Advice").At(0f, 158f).Sized(1100f, 40f).Appears(Entrance.Fade, Delay)
            .Object.Add(new CrashAdviceText());
        return (root, root.ButtonRow().Appears(Entrance.FromBottom, Delay));
    }
}
