namespace Vantorra.Game.UiShell.Popups;

/// <summary>
/// Tells the player, once the game is up, of each file that could not be read and what was done about it, one at a time.
/// While a popup stands, the game stands still and no key reaches the car.
/// </summary>
public sealed class DamagedFileNotices : Component, ISingle
{
    private const float NoticeTime = 6f; // real seconds

    private readonly Queue<Telling> waiting = new();
    private float timeScaleBefore;
    private bool isHolding;
    private bool areKeysCaptured;
    private bool isTelling;

    /// <summary>For what is lost or cut off: the player must know before playing on.</summary>
    public required UiWindow Window { get; init; }

    /// <summary>For what fell back a little: the player plays on.</summary>
    public required SceneObject Notice { get; init; }

    public required Text NoticeText { get; init; }

    private static DamagedFileNotices? InstanceOrNull => World.Current.SingleOrNull<DamagedFileNotices>();

    /// <summary>Told after whatever is being told now, once no loading screen is up.</summary>
    internal static void Tell(Telling telling)
    {
        if (InstanceOrNull is { } notices)
        {
            notices.waiting.Enqueue(telling);
            notices.TellWaiting();
        }
    }

    /// <summary>Closes the popup and lets the game go on.</summary>
    public void Close() => Window.Object.SetActive(false);

    protected override void OnStart()
    {
        isTelling = true;
        StartRoutine(TellInTurn(isStart: true));
    }

    protected override void OnFrame()
    {
        if (isHolding && Window.Object.IsActive
            && (Input.WasCapturedKeyPressed(Key.Enter) || Input.WasCapturedKeyPressed(Key.Escape)))
            Close();
    }

    protected override void OnDisable()
    {
        if (isHolding)
            Release();
        LetKeysThrough();
        isTelling = false;
    }

    private void TellWaiting()
    {
        if (isTelling || !IsActiveAndEnabled)
            return;
        isTelling = true;
        StartRoutine(TellInTurn(isStart: false));
    }

    private IEnumerator<Wait> TellInTurn(bool isStart)
    {
        yield return Wait.Until(() => SceneController.InstanceOrNull is { IsLoadingScreenActive: false });
        if (isStart)
            yield return Wait.For(TellOfStart());
        while (waiting.TryDequeue(out var telling))
            yield return Wait.For(Show(telling));
        isTelling = false;
    }

    /// <summary>What the start could not read comes before what was queued meanwhile.</summary>
    private IEnumerator<Wait> TellOfStart()
    {
        foreach (var telling in StartDamage.Found())
            yield return Wait.For(Show(telling));
        if (World.Current.Host.ServerDataSetAside is not { } serverData)
            yield break;
        yield return Wait.Until(() => serverData.IsCompleted);
        if (serverData is { IsCompletedSuccessfully: true, Result: { } copy })
            yield return Wait.For(Show(StartDamage.ServerData(copy)));
    }

    private IEnumerator<Wait> Show(Telling telling) => telling.IsPopup ? ShowWindow(telling) : ShowNotice(telling.Text);

    private IEnumerator<Wait> ShowNotice(string text)
    {
        NoticeText.Value = text;
        Notice.SetActive(true);
        yield return Wait.RealSeconds(NoticeTime);
        Notice.SetActive(false);
    }

    private IEnumerator<Wait> ShowWindow(Telling telling)
    {
        Window.SetupUiWindow(telling.Title!, telling.Heading ?? "", telling.Text);
        Window.Object.SetActive(true);
        (timeScaleBefore, isHolding, areKeysCaptured, Input.AreKeysCaptured) = (Time.Scale, true, true, true);
        GameManager.Instance.SetTimeScale(0f);
        yield return Wait.Until(() => !Window.Object.IsActive);

        Release();
        // The key that closed the popup is over two frames on, and does not reach what lies under it.
        yield return Wait.Frame;
        yield return Wait.Frame;
        LetKeysThrough();
    }

    private void LetKeysThrough()
    {
        if (areKeysCaptured)
            (areKeysCaptured, Input.AreKeysCaptured) = (false, false);
    }

    private void Release()
    {
        isHolding = false;
        if (Time.Scale == 0f)
            GameManager.Instance.SetTimeScale(timeScaleBefore);
    }
}
