using Vantorra.Game.UiShell.Menu;

namespace Vantorra.Game.UiShell.Debugging;

/// <summary>
/// Opens the map after ten presses in the screen's top right corner, within seconds of a press anywhere, and with it the
/// modes that its columns open.
/// </summary>
public sealed class CornerUnlock : Component
{
    private const float Window = 5f; // s
    private const float CornerFrom = 0.8f;
    private const int Presses = 10;
    private const int Columns = 200;

    private float cheatTime = float.NegativeInfinity;
    private int cheatCounter;

    protected override void OnFrame()
    {
        if (!Input.WasPointerPressed)
            return;

        var share = Input.PointerPosition / Canvas.Screen.Size;
        // The pointer is measured from the bottom left, so the top-right corner is where both shares are large.
        if (Time.Now - cheatTime >= Window || share.X <= CornerFrom || share.Y <= CornerFrom)
        {
            (cheatCounter, cheatTime) = (1, Time.Now);
        }
        else if (++cheatCounter > Presses)
        {
            cheatCounter = 0;
            var saved = LocalDataManager.Instance;
            saved.ColumnsUnlocked = Math.Max(saved.ColumnsUnlocked, Columns);

            // The count of open columns starts from the saved one only when the game starts. Without this the menu
            // behind the settings would show the new modes only after a restart.
            LevelDataManager.Instance.SetLargestColumnNumberIfBigger(saved.ColumnsUnlocked - 1);
            if (GameManager.Instance.IsMainMenuOpen)
                MainMenuUI.Instance.SetMenu();
        }
    }
}
