/*
 * Runs a boost as a cycle of states: READY, then IN_USE after a button press, then OFF, then READY
 * again once the delay is over and there is stock. OnFrame drains the boost or counts down the
 * delay. Each change of state goes through SwitchState, while ShowPedalEffects handles the
 * sound-free extras that come and go with the pedals: animator, vignette, camera shake and lenses.
 * Signals from the level, game and wallet reset the cycle or refresh the button.
 */
namespace Vantorra.Game.Cars.Nitro;

/// <summary>Spends a nitro on a few seconds of boost, which shows while the gas or the brake is held.</summary>
public sealed class NitroController : Component, ISingle
{
    private NitroLenses lenses = null!;
    /// <summary>
    /// Drains by one per second with a pedal held and by the idle rate otherwise. With a duration
    /// of 3 and an idle rate of 0.5, a boost with no pedal lasts 6 seconds.
    /// </summary>
    private float nitroCounter; // s of boost
    private float delayCounter; // s

    /// <summary>The button is off while there is no stock, and for a moment after each boost.</summary>
    public enum NitroState
    {
        READY,
        OFF,
        IN_USE,
    }

    public required NitroSettingsSO Settings { get; init; }

    public required NitroButton Button { get; init; }

    public required NitroVignette Vignette { get; init; }

    public NitroState State { get; private set; }

    private static PlayfabDataManager Wallet => PlayfabDataManager.Instance;

    private static SoundController Sounds => SoundController.Instance;

    private static CarController? Car => LevelController.InstanceOrNull?.PlayerCar;

    private static bool IsPedalDown => InputController.IsGasDown || InputController.IsBrakeDown;

    public void OnNitroButtonPressed()
    {
        if (State == NitroState.READY && Wallet.Nitros > 0)
            StartNitroUsage();
        else
            Sounds.PlayButtonErrorSound();
    }

    /// <summary>For the gas and the brake.</summary>
    public void OnPedalDown()
    {
        if (State != NitroState.IN_USE)
            return;
        Sounds.PlayNitroUseStartsSound();
        ShowPedalEffects(true);
    }

    /// <inheritdoc cref="OnPedalDown"/>
    public void OnPedalUp()
    {
        // With gas and brake both held, letting go of one must not end the effects, so they stay
        // until neither is down.
        if (State != NitroState.IN_USE || IsPedalDown)
            return;
        Sounds.PlayNitroUseEndsSound();
        ShowPedalEffects(false);
    }

    protected override void OnStart()
    {
        var (drive, game) = (LevelController.Instance, GameManager.Instance);
        // Must come before any boost, because the lenses record the camera's normal limits when
        // they are made.
        lenses = new NitroLenses(this, Settings, CameraController.Instance);
        Signal[] resets =
        [
            drive.OnGameFinished, drive.OnEndlessModeNewLifeStarted, drive.OnCheckpointActivated, game.OnRestartActivated,
            game.OnMainMenuOpened, game.OnGarageOpened,
        ];
        foreach (var reset in resets)
            reset.Listen(this, ResetNitro);
        drive.OnLevelLoaded.Listen(this, OnLevelStart);
        Wallet.OnNitrosValueChanged.Listen(this, () => Button.ShowStock(Wallet.Nitros));
        CameraController.Instance.Director.OnCameraActivated.Listen(this, OnVirtualCameraChanged);
        // Sets the button up at once and does not wait for the next load signal.
        OnLevelStart();
    }

    protected override void OnFrame()
    {
        if (Car is null)
            return;
        // The countdown comes last in the condition, so the delay only runs while there is stock.
        // After a reset it is zero, and a nitro gained then makes the button ready on the next
        // frame.
        if (State == NitroState.IN_USE)
            Drain();
        else if (State == NitroState.OFF && Wallet.Nitros > 0 && (delayCounter -= Time.Delta) <= 0f)
            SwitchState(NitroState.READY);
    }

    private void OnLevelStart()
    {
        // Decided only at level start. When the stock runs out later, the button stays and shows
        // its off face.
        Button.WholeButtonParent.SetActive(Wallet.Nitros > 0);
        ResetNitro();
    }

    private void ResetNitro()
    {
        // Ending the boost sets the delay, so this must come before the line that clears it. The
        // nitro already spent is not given back.
        if (State == NitroState.IN_USE)
            StopNitroUsage();
        delayCounter = 0f;
        SwitchState(Wallet.Nitros > 0 ? NitroState.READY : NitroState.OFF);
        Button.ShowStock(Wallet.Nitros);
    }

    private void StartNitroUsage()
    {
        Wallet.ChangeNitrosAmount(-1);
        nitroCounter = Settings.NitroLastsForSecondsOfGasPedal;
        SwitchState(NitroState.IN_USE);
        Button.NitroAmountSlider.Value = 1f;
        Sounds.PlayNitroUseStartsSound();
        // With no pedal held the boost starts without these effects, and OnPedalDown brings them
        // in later.
        if (IsPedalDown)
            ShowPedalEffects(true);
    }

    private void Drain()
    {
        nitroCounter -= Time.Delta * (IsPedalDown ? 1f : Settings.NitroConsumptionPercentageWhileNotPressingGas);
        Button.NitroAmountSlider.Value = nitroCounter / Settings.NitroLastsForSecondsOfGasPedal;
        if (nitroCounter <= 0f)
            StopNitroUsage();
    }

    private void StopNitroUsage()
    {
        delayCounter = Settings.DelayBetweenNitroUses;
        SwitchState(NitroState.OFF);
        Sounds.PlayNitroUseEndsSound();
        // Needed even if a pedal is still held: the state is now OFF, so OnPedalUp would return
        // early and leave the effects on.
        ShowPedalEffects(false);
    }

    /// <summary>
    /// The only place that sets State, which keeps the button's face, the car's top speed flag and
    /// its flames in step with it. The car may be missing, and then only the button changes.
    /// </summary>
    private void SwitchState(NitroState state)
    {
        State = state;
        Button.Show(state);
        Car?.IsUsingNitroBoostMaxSpeed = state == NitroState.IN_USE;
        Car?.CarEffects.OnNitroFxActiveStateChanged(state == NitroState.IN_USE);
    }

    private void ShowPedalEffects(bool isOn)
    {
        Button.NitroButtonActiveAnimator.SetTrigger(isOn ? "nitroOn" : "nitroOff");
        Vignette.SetNitroIsActive(isOn);
        Car?.Get<ToggleableCameraImpulse>()?.SetImpulseIsActive(isOn);
        if (isOn)
            lenses.Widen();
        else
            lenses.Narrow();
    }

    private void OnVirtualCameraChanged(VirtualCamera incoming, VirtualCamera? outgoing)
    {
        // A camera that goes live in the middle of a boost is widened only if a pedal is down, and
        // the one it replaces is put back.
        if (State == NitroState.IN_USE)
            lenses.HandOver(incoming, outgoing, widens: IsPedalDown);
    }
}
