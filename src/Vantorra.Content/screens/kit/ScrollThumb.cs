namespace Vantorra.Content.Screens.Kit;

/// <summary>A slim mark along a scroll view that shows how much there is and where the player is in it.</summary>
internal sealed class ScrollThumb(ScrollView view, Image thumb) : Component
{
    private const float Thickness = 5f;
    private const float Margin = 3f;
    private const float ShortestShare = 0.08f;

    protected override void OnEnable() => thumb.Enabled = false;

    protected override void OnAfterFrame()
    {
        var (hidden, length) = (view.HiddenLength, view.Viewport.Size[(int)view.Axis]);
        thumb.Enabled = hidden > 1f;
        if (!thumb.Enabled)
            return;

        var share = MathF.Max(ShortestShare, length / (length + hidden));
        var start = Scalar.Clamp01(view.NormalizedPosition) * (1f - share);
        if (view.Axis == Axis.Vertical)
            thumb.Between(new(1f, start), new(1f, start + share), new(-Margin - Thickness, Margin), new(-Margin));
        else
            thumb.Between(new(start, 0f), new(start + share, 0f), new(Margin), new(-Margin, Margin + Thickness));
    }
}
