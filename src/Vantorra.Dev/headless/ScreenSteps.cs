namespace Vantorra.Dev.Headless;

/// <summary>A player's steps on the screens, by what is visible and with the real pointer.</summary>
public static class ScreenSteps
{
    private const float Patience = 15f; // s

    extension(Player player)
    {
        /// <summary>Every text on the screen, from back to front.</summary>
        public IReadOnlyList<string> Texts => [.. player.Shown<Text>().Select(shown => ((Text)shown.Widget).PlainText)];

        /// <summary>Whether some text on the screen contains these words, in any case.</summary>
        public bool Sees(string words) => player.Texts.Any(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

        public Player WaitToSee(string words) => player.WaitOnScreen(() => player.Sees(words), $"\"{words}\" is on the screen");

        /// <summary>Waits until a control with this label or object name is usable and not covered, and clicks it.</summary>
        public Player Click(string name) => player.PressDown(name).LetGo();

        /// <summary>Like <see cref="Click"/>, but keeps the pointer down.</summary>
        public Player PressDown(string name)
        {
            player.WaitOnScreen(() => player.Reach(name) is not null, $"\"{name}\" can be clicked");
            player.Game.Input.MovePointer(player.Reach(name)!.Value);
            player.Game.Input.SetPointer(true);
            return player.Wait(Simulation.FrameTime);
        }

        public Player LetGo()
        {
            player.Game.Input.SetPointer(false);
            return player.Wait(2f * Simulation.FrameTime);
        }

        public bool CanClick(string name) => player.Reach(name) is not null;

        private Player WaitOnScreen(Func<bool> condition, string description)
        {
            try
            {
                return player.WaitUntil(condition, Patience, description);
            }
            catch (TimeoutException timeout)
            {
                throw new TimeoutException($"{timeout.Message}. The screen shows: {string.Join(" | ", player.Texts)}");
            }
        }

        private List<ShownWidget> Shown<T>()
        {
            player.Game.World.MakeCurrent();
            return [.. WidgetStage.Current.Survey().Where(shown => shown.Widget is T && !shown.VisibleBounds.IsEmpty)];
        }

        private Vector2? Reach(string name) => player.Shown<Control>()
            .Where(shown => shown.Widget is Control { IsUsable: true } control && IsCalled(control, name))
            .Where(shown => WidgetStage.Current.TopAt(shown.VisibleBounds.Center)?.GetInParents<Control>() == shown.Widget)
            .Select(shown => (Vector2?)shown.VisibleBounds.Center)
            .LastOrDefault();
    }

    private static bool IsCalled(Control control, string name) => control.Object.GetAllInChildren<Text>()
        .Select(text => text.PlainText)
        .Append(control.Object.Name)
        .Contains(name, StringComparer.OrdinalIgnoreCase);
}
