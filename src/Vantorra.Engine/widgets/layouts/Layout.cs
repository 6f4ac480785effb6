namespace Vantorra.Engine.Widgets.Layouts;

/// <summary>Places the active children of its object, at the end of every frame.</summary>
public abstract class Layout : Component
{
    private readonly List<RectTransform> members = [];

    public float Spacing { get; set; }

    /// <summary>Kept free at the sides (X) and at the top and bottom (Y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when they leave room.</summary>
    public Anchor Alignment { get; set; } = Anchor.Center;

    /// <summary>Grows and shrinks to hold the children, as the content of a scroll view must.</summary>
    public bool FitsContent { get; set; }

    internal bool IsOutermost => Object.Parent?.Get<Layout>() is not { Enabled: true } || this.Rect.IgnoresLayout;

    /// <summary>Lays out at once, for those who must measure before the frame ends.</summary>
    public void Arrange()
    {
        members.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].IsActive && Object.Children[i].Get<RectTransform>() is { IgnoresLayout: false } member)
                members.Add(member);
        }

        foreach (var member in members)
        {
            if (member.Get<Layout>() is { Enabled: true, FitsContent: true } inner)
                inner.Arrange();
        }

        Place(members);
        foreach (var member in members)
        {
            if (member.Get<Layout>() is { Enabled: true } inner)
                inner.Arrange();
        }
    }

    /// <summary>Gives a child a size and a corner, measured right and down from the top left of the padded room.</summary>
    protected void Put(RectTransform member, Vector2 corner, Vector2 size)
    {
        member.AnchorMin = member.AnchorMax = Anchor.TopLeft.Share();
        member.SizeDelta = size;
        member.AnchoredPosition = new Vector2(Padding.X + corner.X, -Padding.Y - corner.Y - size.Y) + size * member.Pivot;
    }

    /// <summary>The corner at which something of a size is aligned in the padded room.</summary>
    protected Vector2 Aligned(Vector2 size, Vector2 room) =>
        (room - size) * new Vector2(Alignment.Share().X, 1f - Alignment.Share().Y);

    protected abstract void Place(List<RectTransform> children);

    protected override void OnEnable() => WidgetStage.Current.Layouts.Add(this);

    protected override void OnDisable() => WidgetStage.Current.Layouts.Remove(this);
}
