namespace Vantorra.Engine.Widgets.Layouts;

/// <summary>A row from left to right or a column from the top down.</summary>
public sealed class LineLayout(Axis axis) : Layout
{
    private readonly HashSet<RectTransform> stretched = [];

    /// <summary>Makes every child as thick as the line. Children that were given no thickness always are.</summary>
    public bool Stretches { get; set; }

    protected override void Place(List<RectTransform> children)
    {
        var (along, across) = ((int)axis, 1 - (int)axis);
        var (taken, shares) = (Spacing * Math.Max(0, children.Count - 1), 0f);
        foreach (var child in children)
        {
            taken += child.Flex > 0f ? 0f : child.SizeDelta[along];
            shares += child.Flex;
        }

        if (FitsContent)
            this.Rect.SetSize(axis, taken + 2f * Padding[along]);
        var room = this.Rect.Size - 2f * Padding;
        var spare = shares > 0f ? MathF.Max(0f, room[along] - taken) : 0f;
        var next = Aligned(new Vector2(taken + spare), room)[along];
        stretched.RemoveWhere(static child => !child.Exists());
        foreach (var child in children)
        {
            var size = child.SizeDelta;
            if (size[across] <= 0f)
                stretched.Add(child);
            if (child.Flex > 0f)
                size[along] = spare * child.Flex / shares;
            if (Stretches || stretched.Contains(child))
                size[across] = room[across];
            Put(child, Aligned(size, room).WithElement(along, next), size);
            next += size[along] + Spacing;
        }
    }
}
