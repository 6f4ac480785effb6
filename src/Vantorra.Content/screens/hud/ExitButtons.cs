namespace Vantorra.Content.Screens.Hud;

/// <summary>The buttons along the bottom of every panel over a drive. Each keeps its colour and key wherever it is.</summary>
internal static class ExitButtons
{
    private const float Height = 72f;

    private static GameUI Hud => GameUI.Instance;

    extension(Component parent)
    {
        public LineLayout ButtonRow() => parent.Row(16f).Named("Buttons").At(0f, -292f).Sized(1200f, Height);

        /// <summary>The one that most players want next. It answers the space bar.</summary>
        public Button MainButton(string text, Sprite icon, Action onClick, Key also = Key.Enter) =>
            parent.Button(text, Palette.Green, onClick, icon).Sized(280f, Height).ShowingKey(Key.Space, also);

        public Button SideButton(string text, Sprite icon, Action onClick, Key key, Color? color = null) =>
            parent.Button(text, color, onClick, icon).Sized(200f, Height - 8f).ShowingKey(key);

        public Button MenuButton(Key key = Key.Escape) =>
            parent.SideButton("Menu", Icons.Home, () => Hud.OnMenuClicked(), key, Palette.Steel);

        public Button GarageButton() => parent.SideButton("Garage", Icons.Wrench, () => Hud.OnGarageButtonClicked(), Key.G);

        public Button RestartButton() =>
            parent.SideButton("Restart", Icons.Restart, () => Hud.RestartPressed(), Key.R, Palette.Orange);
    }
}
