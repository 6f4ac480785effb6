namespace Vantorra.Content.Screens.Kit;

/// <summary>What holds other widgets. Each makes a child of the widget that it is called on, filling it until placed.</summary>
public static class Containers
{
    /// <summary>Makes an object the root of a screen.</summary>
    public static Canvas AsScreen(this SceneObject root, int sortOrder = SortOrders.Screen) =>
        root.Add(new Canvas { SortOrder = sortOrder });

    extension(Component parent)
    {
        /// <summary>A child with a rectangle and one component.</summary>
        public T Child<T>(string name, T component) where T : Component => parent.Box(name).Object.Add(component);

        /// <summary>An unseen rectangle.</summary>
        public RectTransform Box(string name) => parent.Object.AddChild(name).Rect;

        public CanvasGroup Group(string name) => parent.Child(name, new CanvasGroup());

        /// <summary>A coloured shape that lets the pointer through.</summary>
        public Image Shape(Color color, PanelStyle? style = null) =>
            parent.Child("Shape", new Image { Color = color, Style = style ?? PanelStyle.Flat });

        public Image Panel(string name, Color? color = null) => parent.Plate(name, color ?? Palette.Panel, Finishes.Panel);

        public Image Card(string name, Color? color = null) => parent.Shape(color ?? Palette.Card, Finishes.Card).Named(name);

        /// <summary>A dark hollow in a panel.</summary>
        public Image Well(string name) => parent.Shape(Palette.Well, Finishes.Well).Named(name);

        /// <summary>A see-through capsule for a few words over the scene.</summary>
        public Image Pill(string name, Color? color = null) => parent.Shape(color ?? Palette.Glass, Finishes.Pill).Named(name);

        /// <summary>Dims what lies behind and keeps the pointer from it.</summary>
        public Image Scrim(float alpha = 0.78f) => parent.Plate("Scrim", Palette.Ink.WithAlpha(alpha), PanelStyle.Flat);

        /// <summary>An opaque gradient behind a screen that has no scenery.</summary>
        public Image Backdrop(Color? top = null, Color? bottom = null) =>
            parent.Plate("Backdrop", top ?? Palette.Card, new PanelStyle { FadeTo = bottom ?? Palette.Well });

        public LineLayout Row(float spacing = 12f, Anchor alignment = Anchor.Center) =>
            parent.Child("Row", new LineLayout(Axis.Horizontal) { Spacing = spacing, Alignment = alignment });

        public LineLayout Column(float spacing = 12f, Anchor alignment = Anchor.Center) =>
            parent.Child("Column", new LineLayout(Axis.Vertical) { Spacing = spacing, Alignment = alignment });

        public GridLayout Grid(float cellWidth, float cellHeight, float spacing = 12f, int columns = 0) =>
            parent.Child("Grid", new GridLayout(new Vector2(cellWidth, cellHeight)) { Spacing = spacing, Columns = columns });

        /// <summary>Takes up the room that the others in a row or column leave.</summary>
        public RectTransform Spacer() => parent.Box("Spacer").Flexible();

        /// <summary>A scroll view whose <c>Content</c> you size and fill yourself.</summary>
        public ScrollView Scroller(string name, Axis axis)
        {
            var viewport = parent.Box(name);
            var content = viewport.Box("Content").Along(axis == Axis.Vertical ? Anchor.Top : Anchor.Left, 0f);
            var view = viewport.Object.Add(new ScrollView { Content = content, Axis = axis });
            viewport.Object.Add(new ClipArea());
            viewport.Object.Add(
                new ScrollThumb(view, viewport.Shape(Palette.White.WithAlpha(0.4f), Finishes.Pill).Named("Thumb")));
            return view;
        }

        /// <summary>A scroll view that lines up whatever is added to its <c>Content</c>.</summary>
        public ScrollView ScrollList(string name, Axis axis = Axis.Vertical, float spacing = 10f) =>
            Holding(parent.Scroller(name, axis), new LineLayout(axis) { Spacing = spacing });

        private Image Plate(string name, Color color, PanelStyle style) =>
            parent.Child(name, new Image { Color = color, Style = style, BlocksPointer = true });
    }

    private static ScrollView Holding(ScrollView view, Layout layout)
    {
        (layout.FitsContent, layout.Padding) = (true, new Vector2(12f));
        view.Content.Object.Add(layout);
        return view;
    }
}
