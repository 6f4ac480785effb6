namespace Vantorra.Content.Screens.Kit;

/// <summary>
/// Words and pictures. A text fills its parent until placed, and in a row or column takes the room that it needs.
/// </summary>
public static class Labels
{
    extension(Component parent)
    {
        public Text Title(string text, float size = TypeScale.Title) => parent.Words(text, size, TypeScale.Racing);

        public Text Heading(string text) => parent.Title(text, TypeScale.Heading);

        public Text Label(string text, float size = TypeScale.Label) => parent.Words(text, size, TypeScale.Outlined);

        /// <summary>A number that runs without jittering. Write it with <see cref="Text.Set"/>.</summary>
        public Text Counter(string text, float size = TypeScale.Heading) => parent.Words(text, size, TypeScale.Digits);

        /// <summary>Sentences, which wrap.</summary>
        public Text Paragraph(string text, float size = TypeScale.Body) => parent.Words(text, size, TypeScale.Prose).Wrapping();

        public Text Caption(string text) => parent.Paragraph(text, TypeScale.Caption).Tinted(Palette.Mist);

        /// <summary>Without a size it fills its parent, or is as large as its row is high.</summary>
        public Image Icon(Sprite? sprite, float size = 0f)
        {
            var icon = parent.Child("Icon", new Image(sprite));
            icon.Rect.IsSquare = true;
            return size > 0f ? icon.Sized(size * (sprite?.Aspect ?? 1f), size) : icon;
        }

        /// <summary>A title on a slanted band.</summary>
        public Captioned<Image> Banner(string text, Color? color = null)
        {
            var band = parent.Shape(color ?? Palette.Orange, Finishes.Banner).Named("Banner").Sized(420f, 68f);
            return new(band, band.Title(text, 38f).Fill(26f, 6f, 26f, 11f));
        }

        /// <summary>A small tag on its parent's top right corner: "NEW", "!" or a count.</summary>
        public Captioned<Image> Badge(string text, Color? color = null)
        {
            var tag = parent.Shape(color ?? Palette.Red, Finishes.Rimmed with { Shade = 0.85f }).Named("Badge").Floating();
            tag.At(Anchor.TopRight, 9f, 10f).Sized(MathF.Max(32f, 20f + 12f * text.Length), 32f);
            return new(tag, tag.Label(text, TypeScale.Caption).Fill(5f, 0f, 5f, 0f));
        }

        /// <summary>An icon and a number side by side, both as large as the row is high.</summary>
        public AmountView Amount(Sprite? icon, string text, Anchor alignment = Anchor.Center)
        {
            var row = parent.Row(6f, alignment).Named("Amount").Sized(150f, 38f);
            return new AmountView(row.Rect, row.Icon(icon), row.RowLabel(text, 0.7f));
        }

        /// <summary>A balance in a capsule, its icon bulging over the left end.</summary>
        public AmountView Balance(Sprite icon, string text)
        {
            var pill = parent.Shape(Palette.Glass, Finishes.Rimmed).Named("Balance").Sized(160f, 42f);
            return new AmountView(pill.Rect, pill.Icon(icon, 54f).At(Anchor.Left, -12f), pill.Label(text).Fill(44f, 0f, 14f, 0f));
        }

        /// <summary>Empty stars, each with a lit one on it that pops in when switched on.</summary>
        public StarsView Stars(float size, int lit = 0, int count = 3)
        {
            var row = parent.Row(0f).Named("Stars").Sized(size * count, size);
            var stars = Enumerable.Range(0, count).Select(i =>
            {
                var star = row.Icon(Icons.EmptyStar, size).Icon(Icons.Star).Named($"Star {i + 1}").Appears().Object;
                star.SetActive(i < lit);
                return star;
            });
            return new StarsView(row.Rect, [.. stars]);
        }

        /// <summary>Slowly turning rays, to put behind a prize.</summary>
        public Image Sunburst(float size, Color? color = null) =>
            parent.Icon(Ornaments.Rays, size).Named("Sunburst").Floating().Tinted(color ?? Palette.Yellow).Spins(14f);

        public Image Glow(float size, Color color) => parent.Icon(Ornaments.Glow, size).Named("Glow").Floating().Tinted(color);

        /// <summary>Says that something is being waited for.</summary>
        public Image Spinner(float size = 56f) => parent.Icon(Ornaments.Spinner, size).Named("Spinner").Spins(0.9f);

        /// <summary>A key of the keyboard, for hints.</summary>
        public Captioned<Image> KeyCap(string key)
        {
            var cap = parent.Shape(Palette.White, Finishes.Card with { Radius = 9f }).Named("Key")
                .Sized(28f + 14f * key.Length, 44f);
            return new(cap, cap.Words(key, 21f, TextStyle.Plain).Tinted(Palette.Ink).Fill(4f, 2f, 4f, 7f));
        }

        internal Text RowLabel(string text, float share)
        {
            var label = parent.Label(text);
            label.RowShare = share;
            return label;
        }

        private Text Words(string text, float size, TextStyle style) =>
            parent.Child("Text", new Text(text) { FontSize = size, Style = style });
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Text Aligned(this Text text, Anchor alignment)
    {
        text.Alignment = alignment;
        return text;
    }

    public static Text Wrapping(this Text text)
    {
        text.Wraps = true;
        return text;
    }
}
