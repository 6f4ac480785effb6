namespace Vantorra.Content.Screens.Kit;

/// <summary>Glides a toggle's look between off and on, however its value was set.</summary>
internal sealed class ToggleLook(Toggle toggle, Action<float> paint) : Component
{
    private const float GlideSeconds = 0.1f;

    private float? shown;

    protected override void OnEnable() => shown = null;

    protected override void OnAfterFrame()
    {
        var target = toggle.IsOn ? 1f : 0f;
        if (shown == target)
            return;
        shown = Scalar.MoveTowards(shown ?? target, target, Time.UnscaledDelta / GlideSeconds);
        paint(shown.Value);
    }
}
