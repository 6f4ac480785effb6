namespace Vantorra.Game.UiShell.Popups;

/// <summary>Warns the player, on any screen, for as long as progress cannot be saved.</summary>
public sealed class SaveErrorBanner : Component
{
    public required SceneObject Banner { get; init; }

    public required Text Reason { get; init; }

    protected override void OnStart()
    {
        LocalDataManager.Instance.Store.OnSaveErrorChanged.Listen(this, Show);
        Show();
    }

    private void Show()
    {
        var error = LocalDataManager.Instance.Store.SaveError;
        Reason.Value = error ?? "";
        Banner.SetActive(error is not null);
    }
}
