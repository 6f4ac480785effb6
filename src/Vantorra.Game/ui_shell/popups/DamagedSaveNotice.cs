namespace Vantorra.Game.UiShell.Popups;

/// <summary>
/// Tells the player, once the game is up, that their save could not be read and what was done about it. While the popup
/// stands, the game stands still and no key reaches the car.
/// </summary>
public sealed class DamagedSaveNotice : Component
{
    private const float NoticeTime = 6f; // real seconds

    private float timeScaleBefore;
    private bool isHolding;
    private bool areKeysCaptured;

    /// <summary>For a save that is lost: the player starts anew.</summary>
    public required UiWindow Window { get; init; }

    /// <summary>For a save that is one back: the player plays on.</summary>
    public required SceneObject Notice { get; init; }

    /// <summary>Closes the popup and lets the game go on.</summary>
    public void Close()
    {
        Window.Object.SetActive(false);
        if (isHolding)
            StartRoutine(LetGo());
    }

    protected override void OnStart() => StartRoutine(Tell());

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
    }

    private IEnumerator<Wait> Tell()
    {
        yield return Wait.Until(() => SceneController.InstanceOrNull is { IsLoadingScreenActive: false });
        var store = LocalDataManager.Instance.Store;
        if (store.IsFromLastGoodCopy)
        {
            Notice.SetActive(true);
            yield return Wait.RealSeconds(NoticeTime);
            Notice.SetActive(false);
        }
        else if (store.DamagedCopies.Count > 0)
            ShowWindow(store.DamagedCopies);
    }

    private void ShowWindow(IReadOnlyList<string> copies)
    {
        var names = string.Join(" and ", copies.Select(Path.GetFileName));
        var kept = copies.Count == 1 ? "copy is" : "copies are";
        Window.SetupUiWindow("Save damaged", "Your progress could not be read",
            $"A new game has begun. Nothing was deleted: the damaged {kept} kept in {Path.GetDirectoryName(copies[0])} as {names}.");
        Window.Object.SetActive(true);
        (timeScaleBefore, isHolding, areKeysCaptured, Input.AreKeysCaptured) = (Time.Scale, true, true, true);
        GameManager.Instance.SetTimeScale(0f);
    }

    private IEnumerator<Wait> LetGo()
    {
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
