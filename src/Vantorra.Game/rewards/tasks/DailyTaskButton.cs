namespace Vantorra.Game.Rewards.Tasks;

/// <summary>Marks the menu's button for the tasks while something can be claimed.</summary>
public sealed class DailyTaskButton : Component
{
    public required SceneObject ClaimsAvailableParent { get; init; }

    protected override void OnEnable()
    {
        DailyTaskUI.Instance.UpdateTaskButton.ListenWhileEnabled(this, SetButtonState);
        SetButtonState();
    }

    private void SetButtonState() => ClaimsAvailableParent.SetActive(DailyTaskUI.Instance.UnclaimedTaskPrizesAvailable());
}
