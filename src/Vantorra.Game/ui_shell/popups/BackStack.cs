namespace Vantorra.Game.UiShell.Popups;

/// <summary>Remembers the panels that were opened, so that the back key and back buttons close the last one still open.</summary>
public sealed class BackStack : Component, IFirstSingle
{
    private readonly Stack<(SceneObject Panel, Action? Close)> backStack = new();
    private long claimedFrame = -1;
    private bool wasGameOn;

    public static BackStack Instance => World.Current.Single<BackStack>();

    /// <summary>A back step has closed a panel.</summary>
    public Signal OnBackButtonPressed { get; } = new();

    /// <summary>A back step has found no open panel.</summary>
    public Signal OnNothingToClose { get; } = new();

    /// <summary>Late, so that a screen with back steps of its own can claim the key first.</summary>
    protected override int ExecutionOrder => 1000;

    /// <param name="close">For a panel that takes more to leave than switching it off.</param>
    public void AddToBackStack(SceneObject panel, Action? close = null) => backStack.Push((panel, close));

    public void Clear() => backStack.Clear();

    /// <summary>Says that this frame's press of the back key has been dealt with.</summary>
    public void ClaimBackKey() => claimedFrame = Time.FrameCount;

    public void GoBackOneStepIfStacksExist()
    {
        while (backStack.TryPop(out var entry))
        {
            if (entry.Panel.OrNull() is not { IsActiveInHierarchy: true })
                continue;
            if (entry.Close is null)
                entry.Panel.SetActive(false);
            else
                entry.Close();
            OnBackButtonPressed.Raise();
            return;
        }

        OnNothingToClose.Raise();
    }

    protected override void OnFrame()
    {
        // The press that has just left a drive is not also a step back in the menu, and a press that a dialog's own
        // button has answered does not also close the panel under the dialog.
        var isGameOn = GameManager.Instance is { IsGameOn: true, IsStoreOpen: false };
        var isAnswered = claimedFrame == Time.FrameCount || Button.WasKeyUsed(Key.Escape);
        if (Input.WasPressed(Key.Escape) && !isAnswered && !isGameOn && !wasGameOn)
            BackStackNavigator.GoBackOneStepOnBackStack();
        wasGameOn = isGameOn;
    }
}
