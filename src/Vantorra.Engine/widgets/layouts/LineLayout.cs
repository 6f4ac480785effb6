namespace Vantorra.Engine.Widgets.Layouts;

/// <summary>
/// A row from left to right or a column from the top down. Children that were given no thickness are as thick as the line,
/// and texts give way when it is too short.
/// </summary>
public sealed class LineLayout(Axis axis) : Layout
{
    private readonly HashSet<RectTransform> stretched = [];

    private int Along => (int)axis;

    private int Across => 1 - (int)axis;

    protected override void Place(List<RectTransform> children)
    {
        var (taken, shares, words) = Measure(children, this.Rect.Size[Across] - 2f * Padding[Across]);
        if (FitsContent)
            this.Rect.SetSize(axis, taken + 2f * Padding[Along]);

        var room = this.Rect.Size - 2f * Padding;
        var spare = shares > 0f ? MathF.Max(0f, room[Along] - taken) : 0f;
        var excess = Scalar.Clamp(taken - room[Along], 0f, words);
        var next = Aligned(new Vector2(taken + spare - excess), room)[Along];
        foreach (var child in children)
        {
            var size = child.SizeDelta;
            if (child.Flex > 0f)
                size[Along] = spare * child.Flex / shares;
            else if (excess > 0.01f && child.Get<Text>() is { SizesItself: true })
                size[Along] *= 1f - excess / words;
            Put(child, Aligned(size, room).WithElement(Along, next), size);
            next += size[Along] + Spacing;
        }
    }

    /// <summary>
    /// Sizes the children, and adds up their fixed lengths, their shares of the rest and the lengths of their texts.
    /// </summary>
    private (float Taken, float Shares, float Words) Measure(List<RectTransform> children, float thickness)
    {
        stretched.RemoveWhere(static child => !child.Exists());
        var (taken, shares, words) = (Spacing * Math.Max(0, children.Count - 1), 0f, 0f);
        foreach (var child in children)
        {
            var size = child.SizeDelta;
            if (size[Across] <= 0f)
                stretched.Add(child);
            if (stretched.Contains(child))
                size[Across] = thickness;
            if (child.IsSquare)
                size = new Vector2(thickness);
            else if (child.Flex == 0f && child.Get<Text>() is { SizesItself: true } text)
                words += size[Along] = text.LengthAlong(axis, size[Across]);

            child.SizeDelta = size;
            taken += child.Flex > 0f ? 0f : size[Along];
            shares += child.Flex;
        }

        return (taken, shares, words);
    }
}
