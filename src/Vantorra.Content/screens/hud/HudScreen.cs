/*
 * Puts together the whole HUD of a drive on one root and hands its parts to a GameUI. Build first
 * makes the gauges, pedals and messages, then the panels that lie over them, and last the GameUI,
 * whose lists say which objects each mode or state switches on or off. Buttons made along the way
 * find the GameUI through its static instance when pressed, so it can come after them. The order
 * of building is also the order of drawing within a parent.
 */
namespace Vantorra.Content.Screens.Hud;

/// <summary>Everything that is shown over a drive.</summary>
internal static class HudScreen
{
    private const float FadeInSeconds = 0.35f;
    private const float SceneFadeHold = 0.15f; // s
    private const float SceneFadeRate = 2.5f; // alpha/s

    public static void Build(SceneObject root)
    {
        var screen = root.AsScreen();
        var driving = screen.Box("Driving");
        // A separate box inside the driving view, so the cinematic mode can hide the gauges while
        // the pause button and nitro glow, which hang outside it, remain.
        var gauges = driving.Box("Gauges");
        var top = new HudTopRow(gauges);
        var pedals = new HudPedals(driving);
        HudNitro.Build(root, driving, pedals);
        HudTutorial.Build(root, gauges);
        // Comes before the upper banner, which needs it as the one to yield to.
        var lowBanner = HudMessages.Banner(root, gauges, low: true);
        var (notices, banner, countdown) = (
            HudMessages.Notices(root, gauges), HudMessages.Banner(root, gauges, yields: lowBanner),
            HudMessages.Countdown(root, gauges));
        var fade = FadeFromBlack(screen);
        var (pause, fail) = (new PausePanel(screen), new FailPanel(screen));
        var results = ResultScreen.Build(root.AddChild("Result"));

        // The fail panel's main Restart and Checkpoint both answer the space bar, so the
        // checkpoint lists swap one for the other, and the smaller extra Restart is wired
        // separately. The initialisers run from top to bottom, which puts the scene fade, built
        // last, above the cards.
        root.Add(new GameUI
        {
            Panels = new StatusPanels
            {
                GameOnUI = driving.Hidden().Object,
                PauseButton = top.PauseButton,
                PauseUI = pause.Root,
                PauseUILevelInfo = pause.LevelInfo,
                SecondRoundLevelsUI = MissionCards.Display(screen),
                GoalReachedUI = results.Hidden().Object,
                FailUI = fail.Root,
                EndlessModePurgatoryUI = root.AddChild("Continue").AsContinueScreen().Hidden().Object,
                GameFailedRestartButton = fail.ExtraRestart,
                ActivatedIfCheckPointAvailable = [pause.Checkpoint, fail.Checkpoint],
                DectivatedIfCheckPointAvailable = [fail.Restart],
            },
            Modes = new ModeSwitches
            {
                ActivatedIfRacingLevel = [top.Place],
                DectivatedIfRacingLevel = [top.TimeToBeat],
                ActivatedIfEndless = [ChallengeDisplay.Build(root, gauges)],
                DeactivatedIfEventLevel = [pause.Garage],
                DeactivatedIfCupInProgress = [pause.Garage],
                DeactivateIfPractise = [pause.Garage, top.TimeToBeat],
                CinematicModeHideObjects = [gauges.Object, pedals.Look],
            },
            Readouts = top.AddReadouts(root, pause.PersonalBest),
            Countdown = countdown,
            AnimatedMessageInGame = banner,
            RaceIntroMessage = lowBanner,
            Notices = notices,
            LevelTip = HudMessages.Tip(gauges),
            PedalHandlerUi = pedals.Handler,
            GameSuccessUI = results,
            Overlays = new RaceOverlays
            {
                EventGameUI = DailyRaceCards.Intro(screen),
                EventFinishedUI = DailyRaceCards.Result(screen),
                EventCheckpointUI = DailyRaceCards.Checkpoint(screen),
                TournamentCrashUI = TournamentCards.Crash(screen),
                TournamentGameOverUI = TournamentCards.Result(screen),
            },
            SuccessBonus = HudOffers.SuccessBonus(results.Object),
            TestDriveOffer = HudOffers.TestDrive(root, gauges),
            TaskToasts = TaskToast.AddTo(root),
            StartDriveBlocksUI = fade,
            StartSceneFadeUI = SceneFade(screen),
        });
    }

    private static SceneObject SceneFade(Canvas screen)
    {
        var cover = screen.Group("Scene fade");
        cover.Shape(Palette.Ink);
        // From full cover it holds for 0.15 s and then needs 1 / 2.5 = 0.4 s to clear, 0.55 s in
        // all.
        cover.Object.Add(new FadeOut { Cover = cover, StayFullTime = SceneFadeHold, RateToFade = SceneFadeRate });
        return cover.Hidden().Object;
    }

    private static Animator FadeFromBlack(Canvas screen)
    {
        // Begins switched off, and the clip does not switch it on, so the cover has to be
        // activated for the fade to be seen.
        var cover = screen.Shape(Palette.Ink).Named("Fade").Hidden().Object;
        // Unscaled time lets the fade run while the game's clock is slowed or stopped. The closing
        // event switches the cover off, or it would stay active over the drive with nothing to
        // see.
        return cover.Add(new Animator { Unscaled = true }).Add(new Clip("fadeFromBlack")
            .Fade(cover, (0f, 1f), (FadeInSeconds, 0f, Ease.easeOutQuad))
            .Event(FadeInSeconds, () => cover.SetActive(false)));
    }
}
