namespace Vantorra.Content.Screens.Kit;

/// <summary>Everything that is clicked. All of it makes the click sound.</summary>
public static class Buttons
{
    extension(Component parent)
    {
        /// <summary>A chunky button, 220 by 68 until sized. Its words and icon grow with its height.</summary>
        public Button Button(string text, Color? color = null, Action? onClick = null, Sprite? icon = null)
        {
            var button = parent.BlankButton(text, color ?? Palette.Blue, onClick).Sized(220f, 68f);
            var row = button.Face();
            if (icon is not null)
                row.Icon(icon);
            button.Label = row.RowLabel(text, 0.68f);
            return button;
        }

        /// <summary>A square button. Tests find it by its name.</summary>
        public Button IconButton(string name, Sprite icon, Color? color = null, Action? onClick = null, float size = 68f)
        {
            var button = parent.BlankButton(name, color ?? Palette.Blue, onClick).Sized(size, size);
            button.Icon(icon).Between(new Vector2(0.14f, 0.21f), new Vector2(0.86f, 0.88f));
            return button;
        }

        public Button CloseButton(Action? onClick) => parent.IconButton("Close", Icons.Cross, Palette.Red, onClick, 56f);

        public Button BackButton(Action? onClick) => parent.IconButton("Back", Icons.ArrowLeft, Palette.Blue, onClick);

        /// <summary>A large icon over a few words, for menus.</summary>
        public Button TileButton(string text, Sprite icon, Color? color = null, Action? onClick = null)
        {
            var button = parent.BlankButton(text, color ?? Palette.Card, onClick).Sized(104f, 100f);
            button.Icon(icon).Between(new Vector2(0.1f, 0.35f), new Vector2(0.9f, 0.93f));
            button.Label = button.Label(text, TypeScale.Caption).Between(new Vector2(0.07f, 0.12f), new Vector2(0.93f, 0.36f));
            return button;
        }

        /// <summary>The body of a button, to put anything on.</summary>
        public Button BlankButton(string name, Color color, Action? onClick = null) =>
            parent.Shape(color, Finishes.Button).Named(name).Clickable(onClick);

        /// <summary>Only words, for links and for "No thanks".</summary>
        public Button TextButton(string text, Action? onClick = null)
        {
            var button = parent.Box(text).Sized(200f, 40f).Clickable(onClick);
            button.Label = button.Label(text, 20f).Tinted(Palette.Mist);
            return button;
        }

        /// <summary>Makes this very widget a button: a card, a picture or an unseen box.</summary>
        public Button Clickable(Action? onClick = null)
        {
            var button = parent.Object.Add(new Button()).Sounding();
            if (onClick is not null)
                button.Clicked.Bind(onClick);
            return button;
        }

        /// <summary>A button whose actions play their own sound: a click when they can be done, an error when not.</summary>
        public Button SilentlyClickable() => parent.Object.Add(new Button()).WiredLater();
    }

    /// <summary>A row over the part of a button above its lip.</summary>
    public static LineLayout Face(this Button button) =>
        button.Row(8f).Named("Face")
            .Between(new Vector2(0f, 0.24f), new Vector2(1f, 0.85f), new Vector2(16f, 0f), new Vector2(-16f, 0f));

    /// <inheritdoc cref="Button.IsWiredLater"/>
    public static Button WiredLater(this Button button)
    {
        button.IsWiredLater = true;
        return button;
    }

    /// <inheritdoc cref="Button.Shortcut"/>
    public static Button OnKey(this Button button, Key key)
    {
        button.Shortcut = key;
        return button;
    }

    internal static T Sounding<T>(this T control) where T : Control
    {
        control.Used.Bind(static () => World.Current.SingleOrNull<SoundController>()?.PlayGeneralButtonClickSound());
        return control;
    }
}
