namespace Vantorra.Engine.Widgets;

/// <summary>Places widgets in one line: <c>label.At(Anchor.TopLeft, 24, -16).Sized(300, 40)</c>.</summary>
public static class Placing
{
    /// <summary>An anchor as shares of a rectangle, from the bottom left corner.</summary>
    public static Vector2 Share(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2f;

    extension(SceneObject widget)
    {
        /// <summary>The object's rectangle. One that has none gets one that fills its parent.</summary>
        public RectTransform Rect => widget.Get<RectTransform>() ?? widget.Add(new RectTransform());
    }

    extension(Component widget)
    {
        public RectTransform Rect => widget.Object.Rect;
    }

    extension<T>(T widget) where T : Component
    {
        /// <summary>Puts the widget's own corner or edge on the parent's, then moves it right and up.</summary>
        public T At(Anchor anchor, float x = 0f, float y = 0f)
        {
            var rect = widget.Rect;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor.Share();
            rect.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>Moves the widget's middle right and up from its parent's.</summary>
        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        public T Sized(float width, float height)
        {
            if (widget.Rect.AnchorMin != widget.Rect.AnchorMax)
                widget.At(Anchor.Center);
            widget.Rect.SizeDelta = new Vector2(width, height);
            widget.Rect.IsSquare = false;
            widget.Get<Text>()?.SizesItself = false;
            return widget;
        }

        public T Fill(float margin = 0f) => widget.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom) =>
            widget.Between(Vector2.Zero, Vector2.One, new Vector2(left, bottom), -new Vector2(right, top));

        /// <summary>Stretches along one edge of the parent, a gap away from it and a margin short of both ends.</summary>
        public T Along(Anchor edge, float thickness, float gap = 0f, float margin = 0f)
        {
            var (rect, share) = (widget.Rect, edge.Share());
            var across = edge is Anchor.Left or Anchor.Right ? Vector2.UnitX : Vector2.UnitY;
            var along = Vector2.One - across;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (share * across, share * across + along, share);
            rect.SizeDelta = across * thickness - along * 2f * margin;
            rect.AnchoredPosition = across * (Vector2.One - 2f * share) * gap;
            return widget;
        }

        /// <summary>Spans shares of the parent, with offsets for the bottom left and top right corners.</summary>
        public T Between(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default, Vector2 offsetMax = default)
        {
            var rect = widget.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.OffsetMin, rect.OffsetMax) = (anchorMin, anchorMax, offsetMin, offsetMax);
            return widget;
        }

        /// <inheritdoc cref="RectTransform.Flex"/>
        public T Flexible(float share = 1f)
        {
            widget.Rect.Flex = share;
            return widget;
        }

        /// <summary>Keeps its own place inside a row, column or grid.</summary>
        public T Floating()
        {
            widget.Rect.IgnoresLayout = true;
            return widget;
        }

        /// <summary>Turns it counter-clockwise.</summary>
        public T Tilted(float degrees)
        {
            widget.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
            return widget;
        }

        public T Named(string name)
        {
            widget.Object.Name = name;
            return widget;
        }

        /// <summary>Switches its object off.</summary>
        public T Hidden()
        {
            widget.Object.SetActive(false);
            return widget;
        }
    }
}
