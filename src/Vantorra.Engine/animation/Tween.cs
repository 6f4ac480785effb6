namespace Vantorra.Engine.Animation;

/// <summary>
/// Drives a number from one value to another in scaled time:
/// <c>Tween.Value(0f, 1f, 0.3f).SetEase(Ease.easeOutBack).OnUpdate(Show).On(Object)</c>.
/// </summary>
public sealed class Tween
{
    private readonly float from;
    private readonly float to;
    private readonly float duration;
    private Ease ease = Ease.linear;
    private KeyCurve? curve;
    private Action<float>? update;
    private Action? complete;
    private float elapsed;
    private bool isUnscaled;

    private Tween(float from, float to, float duration)
    {
        (this.from, this.to, this.duration) = (from, to, duration);
        Id = Runner.Add(this);
    }

    /// <summary>Never 0 and never given to another tween, so it is safe to cancel long after the end.</summary>
    public int Id { get; }

    public bool IsRunning { get; private set; } = true;

    internal SceneObject? Target { get; private set; }

    private static TweenRunner Runner => World.Current.State<TweenRunner>();

    public static Tween Value(float from, float to, float seconds) => new(from, to, seconds);

    /// <summary>Starts from the scale that the object has when the tween first moves.</summary>
    public static Tween Scale(SceneObject target, Vector3 to, float seconds)
    {
        Vector3? start = null;
        return Value(0f, 1f, seconds).On(target)
            .OnUpdate(t => target.Transform.LocalScale = Vector3.Lerp(start ??= target.Transform.LocalScale, to, t));
    }

    public static Tween DelayedCall(float seconds, Action action) => Value(0f, 1f, seconds).OnComplete(action);

    public static void Cancel(int id) => Runner.Cancel(id);

    public static void Cancel(SceneObject target) => Runner.Cancel(target);

    /// <summary>Stops where it is, without completing.</summary>
    public void Cancel() => IsRunning = false;

    public Tween SetEase(Ease shape)
    {
        ease = shape;
        return this;
    }

    public Tween SetEase(KeyCurve shape)
    {
        curve = shape;
        return this;
    }

    public Tween OnUpdate(Action<float> action)
    {
        update += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        complete += action;
        return this;
    }

    /// <summary>Ties this to an object: it ends when the object is destroyed or its tweens are cancelled.</summary>
    public Tween On(SceneObject target)
    {
        Target = target;
        return this;
    }

    public Tween After(float delaySeconds)
    {
        elapsed = -delaySeconds;
        return this;
    }

    /// <summary>Goes on in a pause.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    internal void Advance()
    {
        IsRunning &= Target is not { IsDestroyed: true };
        elapsed += isUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (!IsRunning || elapsed < 0f)
            return;

        var ratio = elapsed >= duration ? 1f : elapsed / duration;
        update?.Invoke(float.Lerp(from, to, curve?.Evaluate(ratio) ?? (ratio < 1f ? ease.At(ratio) : 1f)));
        if (ratio < 1f || !IsRunning)
            return;
        IsRunning = false;
        complete?.Invoke();
    }
}
