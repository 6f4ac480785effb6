namespace Vantorra.Game.UiShell.Popups;

/// <summary>Tells the player, once the game is up, that their save could not be read and what was done about it.</summary>
public sealed class DamagedSaveNotice : Component
{
    private const float NoticeTime = 6f; // real seconds

    /// <summary>For a save that is lost: the player starts anew.</summary>
    public required UiWindow Window { get; init; }

    /// <summary>For a save that is one back: the player plays on.</summary>
    public required SceneObject Notice { get; init; }

    protected override void OnStart() => StartRoutine(Tell());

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
    }
}
