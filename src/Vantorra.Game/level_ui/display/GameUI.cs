
/*
 * Turns what happens in a drive into what the screen shows. OnCreate subscribes to the signals of
 * the level controller and its cues, and the handlers hand each one to the part that draws it:
 * panels, notices, banners, results or overlays. Panels change through SetStatus, which also sets
 * the time scale, the daily race's checkpoint offer and the checkpoint buttons. The flags for a
 * passed checkpoint and for the three-star prize are raised by cues and lowered in OnDataReset,
 * which clears the display between drives.
 */
using Vantorra.Game.Competition.DailyRaces;
using Vantorra.Game.Competition.Tournaments;
using Vantorra.Game.Endless.Surroundings;
using Vantorra.Game.LevelUi.Messages;
using Vantorra.Game.LevelUi.Offers;
using Vantorra.Game.LevelUi.Overlays;
using Vantorra.Game.LevelUi.Results;
using Vantorra.Game.LevelUi.SecondRounds;
using Vantorra.Game.Rewards.Ads;
using Vantorra.Game.Rewards.Display;
using Vantorra.Game.Rewards.Tasks;

namespace Vantorra.Game.LevelUi.Display;

/// <summary>The heads-up display, and the one address of every screen that a drive shows.</summary>
public sealed class GameUI : Component, ISingle
{
    private const float TrainNoticeDelay = 0.1f; // s

    /// <summary>
    /// Null until the daily tasks have been found. Once it is set, HearOfTasks subscribes no more,
    /// so that a completed task is toasted once and not several times.
    /// </summary>
    private Subscription? taskToasts;

    /// <summary>Which of the panels is up.</summary>
    public enum GameUIStatus
    {
        /// <summary>
        /// No panel at all. It also clears the way for screens that StatusPanels does not hold,
        /// such as the tournament crash screen.
        /// </summary>
        Empty,
        Controls,
        Pause,
        Victory,
        /// <summary>
        /// In a race StatusPanels answers this with the goal panel, elsewhere with the fail panel.
        /// </summary>
        Defeat,
        /// <summary>
        /// StatusPanels raises none of its panels for this, just as for Empty.
        /// </summary>
        Replay,
        /// <summary>
        /// Brings up its panel only in an endless drive.
        /// </summary>
        ChanceForContinue,
    }

    public static GameUI Instance => World.Current.Single<GameUI>();

    public static GameUI? InstanceOrNull => World.Current.SingleOrNull<GameUI>();

    public required StatusPanels Panels { get; init; }

    public required ModeSwitches Modes { get; init; }

    public required DriveReadouts Readouts { get; init; }

    public required CountdownDisplay Countdown { get; init; }

    public required AnimatedMessage AnimatedMessageInGame { get; init; }

    /// <summary>The same banner low on the screen, for a race's intro: at the start the rivals' name signs stand high.</summary>
    public required AnimatedMessage RaceIntroMessage { get; init; }

    public required DisplayTextUI Notices { get; init; }

    /// <summary>Where a level's own advice is written.</summary>
    public CheckpointTextScript? LevelTip { get; init; }

    public required PedalHandlerUi PedalHandlerUi { get; init; }

    public required GameSuccessUI GameSuccessUI { get; init; }

    public required RaceOverlays Overlays { get; init; }

    public required SuccessBonusOffer SuccessBonus { get; init; }

    public required TestDriveOffer TestDriveOffer { get; init; }

    public required TaskToasts TaskToasts { get; init; }

    /// <summary>The black cover from which a level fades in.</summary>
    public required Animator StartDriveBlocksUI { get; init; }

    /// <summary>What covers the cut from the loading screen to the new scene, and fades by itself.</summary>
    public SceneObject? StartSceneFadeUI { get; init; }

    /// <summary>Cinematic mode. It takes effect with <see cref="SetHiddenUIElements"/>.</summary>
    public bool ShouldHideUI { get; set; }

    /// <summary>This drive has earned the three-star gems, and the stars have yet to show them.</summary>
    public bool ShowThreeStarPrizeAnimation { get; set; }

    /// <summary>
    /// SetStatus reads this for the checkpoint buttons, so raising it in the middle of a drive
    /// shows on them only at the next change of status, for instance when the player pauses.
    /// </summary>
    public bool PlayerHasPassedACheckpointDUringLevel { get; set; }

    private static GameManager Game => GameManager.Instance;

    private static LevelController Drive => LevelController.Instance;

    public void SetStatus(GameUIStatus status)
    {
        // Pause alone stops the time. Any other status puts the scale back to 1, so every way out
        // of the pause has to pass through here or the drive stays frozen.
        Game.SetTimeScale(status == GameUIStatus.Pause ? 0f : 1f);
        Panels.Show(status);
        // A defeat leaves a daily race's offer of its checkpoint standing.
        if (status != GameUIStatus.Defeat)
            Overlays.EventCheckpointUI.Object.SetActive(false);
        // Worked out anew at each change, because a checkpoint may have been passed or the goal
        // reached since the last one.
        SetCheckpointEnabled();
    }

    public void StartCountdown(float seconds) => Countdown.Begin(seconds);

    public void StopCountdown() => Countdown.Stop();

    public void ShowText(string text) => Notices.ShowText(text);

    public void ShowLevelTip(string text, float seconds) => LevelTip?.ShowText(text, seconds);

    /// <summary>Holds a level's advice in full a little longer, unless another text has taken its place.</summary>
    public void KeepLevelTip(string text, float seconds) => LevelTip?.KeepShowing(text, seconds);

    public void NotifyOnTaskCompleted(string text) => TaskToasts.Notify(text);

    /// <summary>
    /// The second argument is a number of turns and not an angle: OnFlipLanded passes its turns,
    /// and 2 is written as "X2" when no points are shown.
    /// </summary>
    public void SetFlipText(bool wasBackflip, int degree) => ShowText(DriveWords.Flip(wasBackflip, degree));

    public void SetCheckpointText() => ShowText(DriveWords.Checkpoint);

    public void SetTrainRaceText() => ShowText(DriveWords.BeatTheTrain);

    public void ShowInGameAnimatedMessage(string title, string message) => AnimatedMessageInGame.ShowMessage(title, message, "");

    private void ShowLevelNameAtStart()
    {
        // A second round gets no caption; SetUp prepares its own display instead.
        if (Drive.IsSecondRoundLevel)
            return;
        var (title, message, underTitle) = LevelCaptions.Intro;
        (Drive.IsRacingLevel ? RaceIntroMessage : AnimatedMessageInGame).ShowMessage(title, message, underTitle);
    }

    private void ShowPauseButton(bool isShown) => Panels.PauseButton.SetActive(isShown);

    public void SetHiddenUIElements() => Modes.CinematicModeHideObjects.SetActive(!ShouldHideUI);

    private void SetFadeFromBlack()
    {
        // The cover goes up before the trigger, so that the fade starts from a covered screen.
        StartDriveBlocksUI.Object.SetActive(true);
        StartDriveBlocksUI.SetTrigger("fadeFromBlack");
    }

    public void OnCarCrossesFinishLine(string driverName, float finishTime, int place, bool isPlayer) =>
        GameSuccessUI.RacingResults.OnCarReachesGoal(driverName, finishTime, place, isPlayer);

    public void OnCarDied(string driverName, bool isPlayer)
    {
        // Only a race lists its drivers in the results, so a death in any other drive writes
        // nothing here. The player's own crash in endless and tournament drives is handled by
        // OnPlayerDied.
        if (Drive.IsRacingLevel)
            GameSuccessUI.RacingResults.SetTextForDeadCar(driverName, isPlayer);
    }

    public void OnRecordTimeChecked(float time, float recordTime, bool isNewRecord, bool wasFirstDrive) =>
        GameSuccessUI.RecordLine.Show(time, recordTime, isNewRecord, wasFirstDrive);

    public void OnRewardedAdStartOfLevelAppears(Car car) => TestDriveOffer.Appear(car);

    public void OnRewardedAdStartOfLevelInstaHides() => TestDriveOffer.Hide();

    public void OnRewardedAdStartOfLevelDisappears() => TestDriveOffer.Disappear();

    public void SetSuccessBonusAmounts(int coins, int gems) => SuccessBonus.SetAmounts(coins, gems);

    public void SetSuccessBonusAfterAd() => SuccessBonus.Pay();

    public void EventLevelFinished()
    {
        // Takes down the driving panel and the daily race's checkpoint offer, so that neither
        // stays up with the finish screen.
        SetStatus(GameUIStatus.Empty);
        Overlays.EventFinishedUI.SetEventUI();
    }

    internal void OnLocalReachedGoalInTournament(GameResult result, float time) =>
        Overlays.TournamentGameOverUI.OnLocalCrossedFinishline(result, time);

    public void PausePressed() => SetStatus(GameUIStatus.Pause);

    public void ContinuePressed() => SetStatus(GameUIStatus.Controls);

    public void CheckPointPressed()
    {
        Drive.SetCheckpointPressed();
        // Input is reset before the pedals return, so that what was held at the crash or the pause
        // does not carry over into the new attempt.
        InputController.ResetInput();
        SetStatus(GameUIStatus.Controls);
    }

    public void RestartPressed() => DriveExits.Restart(this);

    public void OnMenuClicked() => DriveExits.ToMenu(this);

    public void OnGarageButtonClicked() => DriveExits.ToGarage(this);

    public void OnNextLevelPressed() => DriveExits.ToNextLevel(this);

    protected override void OnCreate()
    {
        // Nothing is up until a car is set; OnPlayerCarSet then brings the pedals or the card of a
        // daily race.
        SetStatus(GameUIStatus.Empty);
        Drive.OnPlayerCarSet.Listen(this, OnPlayerCarSet);
        // Tried here and again when the main menu opens, because the daily tasks may not exist yet
        // at the first signal. After one success the later calls do nothing.
        Drive.OnPlayerCarSet.Listen(this, HearOfTasks);
        Drive.OnLevelLoaded.Listen(this, RewardRituals.Instance.HoldAll);
        Drive.OnCountdownStarted.Listen(this, StartCountdown);
        Drive.OnCountdownStopped.Listen(this, StopCountdown);
        Drive.OnFlipLanded.Listen(this, OnFlipLanded);
        // For opponents only. The player's own exit from a race arrives by the OnPlayerOutOfRace
        // cue, which passes isPlayer as true.
        Drive.OnOpponentDied.Listen(this, car => OnCarDied(car.PlayerName, isPlayer: false));
        Drive.OnRecordTimeChecked.Listen(
            this, record => OnRecordTimeChecked(record.Time, record.BestTime, record.WasNewRecord, record.WasFirstDrive));
        Game.OnMainMenuOpened.Listen(this, HearOfTasks);
        Drive.OnGameFinished.Listen(this, () =>
        {
            // The amounts are set before the ending is shown, so that the bonus offer has its
            // figures when the screen comes up.
            SetSuccessBonusAmounts(GameData.SuccessAdCoins, GameData.SuccessAdGems);
            DriveEnding.Show(this);
        });
        // The handler is bound to the tournament screen that Overlays holds at this moment, so
        // that screen has to be in place before OnCreate runs.
        Drive.OnTournamentOpponentFinished.Listen(this, Overlays.TournamentGameOverUI.OnOpponentCrossedFinishline);
        Drive.OnDataReset.Listen(this, OnDataReset);
        Drive.OnPlayerDied.Listen(this, OnPlayerDied);
        Drive.OnEndlessModeNewLifeStarted.Listen(this, OnEndlessModeExtraLifeActivated);
        HearCues(Drive.Cues);
    }

    /// <summary>
    /// Subscribes once, to the cues object that OnCreate passes in. A new cue needs its line here
    /// to reach the screen.
    /// </summary>
    private void HearCues(DriveCues cues)
    {
        cues.OnSetUp.Listen(this, SetUp);
        cues.OnNotice.Listen(this, ShowText);
        cues.OnBanner.Listen(this, ShowInGameAnimatedMessage);
        cues.OnHold.Listen(this, StartCountdown);
        // The cue says whether to hide, so true switches the pedals off and false brings them
        // back.
        cues.OnControlsHidden.Listen(this, hide => PedalHandlerUi.Object.SetActive(!hide));
        cues.OnFlipPedalHinted.Listen(this, PedalHandlerUi.StartRotationPedalAttentionAnimation);
        cues.OnFlipPedalHintEnded.Listen(this, PedalHandlerUi.StopPedalAnimations);
        // Setting and reaching a checkpoint are separate cues: this one makes the checkpoint
        // buttons available, while the next only shows the word.
        cues.OnCheckpointSet.Listen(this, () => PlayerHasPassedACheckpointDUringLevel = true);
        cues.OnCheckpointReached.Listen(this, SetCheckpointText);
        cues.OnRacerFinished.Listen(this, car => OnCarCrossesFinishLine(car.Driver, car.Time, car.Place, car.IsPlayer));
        cues.OnPlayerOutOfRace.Listen(this, () => OnCarDied(PlayfabDataManager.Instance.PlayerName, isPlayer: true));
        cues.OnThreeStarPrizeEarned.Listen(this, () => ShowThreeStarPrizeAnimation = true);
    }

    /// <summary>What the level and its mode show from the start.</summary>
    private void SetUp()
    {
        // A tournament round that counts hides the pause button; its practice round and all other
        // modes show it. The tournament manager is asked only within a tournament.
        ShowPauseButton(!Game.IsTournament || TournamentManager.Instance.IsPracticeRound);
        ShowLevelNameAtStart();
        Modes.Apply();
        if (Drive.IsSecondRoundLevel)
            SecondRoundLevelsUI.Instance.Setup();
        // Comes 0.1 s later, after the rest of the setup has run.
        if (Drive.IsTrainRacing)
            CallLater(TrainNoticeDelay, SetTrainRaceText);
        SetFadeFromBlack();
    }

    // The modes whose crash leaves the drive open show their own screen for it.
    private void OnPlayerDied()
    {
        if (Game.IsEndless)
            OnEndlessModeDeath();
        else if (Game.IsTournament)
            ShowTournamentCrashScreen();
    }

    /// <summary>
    /// Stops the camera following, then offers the player another life. If it is taken,
    /// OnEndlessModeExtraLifeActivated leads back to the Controls panel.
    /// </summary>
    private void OnEndlessModeDeath()
    {
        EndlessCamera.Instance.SetFollowTarget(false);
        SetStatus(GameUIStatus.ChanceForContinue);
    }

    private void ShowTournamentCrashScreen()
    {
        // This screen has no status of its own, so the panels are cleared first and the overlay is
        // switched on separately.
        SetStatus(GameUIStatus.Empty);
        Overlays.TournamentCrashUI.Object.SetActive(true);
    }

    private void OnEndlessModeExtraLifeActivated() => SetStatus(GameUIStatus.Controls);

    protected override void OnEnable() => StartSceneFadeUI?.SetActive(true);

    protected override void OnStart()
    {
        StartSceneFadeUI?.SetActive(true);
        IronSourceManager.Instance.OnDoubleRewardAdWatched.Listen(this, SetSuccessBonusAfterAd);
    }

    private void OnFlipLanded(bool wasBackflip, int turns)
    {
        SetFlipText(wasBackflip, turns);
        // Only a second round has had its display prepared in SetUp, so only there is the flip
        // passed on to it.
        if (Drive.IsSecondRoundLevel)
            SecondRoundLevelsUI.Instance.OnFlipDone();
    }

    /// <summary>The daily tasks stand once the menu has; from then on their completions are toasted here.</summary>
    private void HearOfTasks() =>
        taskToasts ??= DailyTaskUI.InstanceOrNull?.OnTaskCompleted.Listen(this, NotifyOnTaskCompleted);

    private void SetCheckpointEnabled() => Panels.OfferCheckpoint(PlayerHasPassedACheckpointDUringLevel);

    private void OnPlayerCarSet()
    {
        // A car can also be set while the garage is open; the panels then stay as they are.
        if (Game.IsGarageOpen)
            return;
        // A daily race waits behind its card until the player starts it; a restart within it goes on at once.
        if (Game.IsEvent && EventManager.Instance is { IsRaceOn: false, IsWatchingReplay: false })
            Overlays.EventGameUI.SetEvent();
        else
            SetStatus(GameUIStatus.Controls);
    }

    // However a drive is thrown away, nothing of it may stay on the screen or show up in the next one.
    private void OnDataReset()
    {
        (PlayerHasPassedACheckpointDUringLevel, ShowThreeStarPrizeAnimation) = (false, false);
        GameSuccessUI.Clear();
        Overlays.HideAll();
        TestDriveOffer.Hide();
        // Has to follow the lowering of the checkpoint flag, since SetStatus sets the checkpoint
        // buttons from it and would otherwise still offer the old drive's checkpoint. It also gets
        // the time going again when a drive is left from the pause.
        SetStatus(GameUIStatus.Empty);
    }
}
