using Vantorra.Game.UiShell.Gadgets;

namespace Vantorra.Game.UiShell.Menu;

/// <summary>The way into a mode, which looks open or locked as a certain level of the map is.</summary>
public sealed class ModeEntry(GameMode mode, ButtonActiveAndInactiveController looks)
{
    public GameMode Mode => mode;

    /// <summary>The global order number of that level. Null on a map that is too short to have it.</summary>
    internal int? UnlockLevel { get; set; }

    internal bool IsOpen => LevelDataManager.Instance.IsLevelOpen(UnlockLevel ?? 0, includeBetweenLocked: true);

    internal void ShowLook() => looks.SetButtonIsActive(IsOpen);
}
