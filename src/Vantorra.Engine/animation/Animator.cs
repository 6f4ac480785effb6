namespace Vantorra.Engine.Animation;

/// <summary>
/// Plays one clip at a time, each a state of the same name. A trigger leads to the state of its own name unless
/// <see cref="OnTrigger"/> says otherwise. Switching the object off forgets the state and the triggers.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, State> states = [];
    private readonly List<Transition> transitions = [];
    private readonly List<string> triggers = [];
    private readonly HashSet<string> trueBools = [];
    private readonly Dictionary<string, Action<float>> poses = [];
    private State? first;
    private State? current;
    private (Clip? Clip, float Time, float Seconds, float Elapsed) fade;
    private float time;
    private int nextEvent;
    private int plays;

    /// <summary>Goes on in a pause.</summary>
    public bool Unscaled { get; set; }

    public float Speed { get; set; } = 1f;

    public string? CurrentState => current?.Clip.Name;

    /// <summary>False before any state and once a clip that does not loop has run out.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Adds a state, and names the one that follows when its clip ends.</summary>
    public Animator Add(Clip clip, string? then = null, float fadeSeconds = 0f)
    {
        states.Add(clip.Name, new State(clip, then, fadeSeconds));
        return this;
    }

    /// <summary>Adds the state that plays whenever the object is switched on.</summary>
    public Animator StartWith(Clip clip, string? then = null, float fadeSeconds = 0f)
    {
        first = Add(clip, then, fadeSeconds).states[clip.Name];
        if (IsActiveAndEnabled)
            Play(clip.Name);
        return this;
    }

    /// <summary>A trigger that needs a certain state stays set until that state comes.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null, float fadeSeconds = 0f)
    {
        transitions.Add(new Transition(trigger, null, from, to, fadeSeconds));
        return this;
    }

    public Animator OnBool(string name, bool value, string to, string? from = null, float fadeSeconds = 0f)
    {
        transitions.Add(new Transition(name, value, from, to, fadeSeconds));
        return this;
    }

    /// <summary>Takes effect when this frame's clips are played.</summary>
    public void SetTrigger(string trigger)
    {
        if (!states.ContainsKey(trigger) && !HasTransitionOn(trigger))
        {
            Log.Error($"There is no trigger \"{trigger}\".", this);
            return;
        }

        ResetTrigger(trigger);
        triggers.Add(trigger);
    }

    public void ResetTrigger(string trigger) => triggers.Remove(trigger);

    public void SetBool(string name, bool value) => _ = value ? trueBools.Add(name) : trueBools.Remove(name);

    /// <summary>Adds a pose that follows a number instead of the time.</summary>
    public Animator OnFloat(string name, Action<float> pose)
    {
        poses.Add(name, pose);
        return this;
    }

    public void SetFloat(string name, float value) => poses[name](value);

    public bool GetBool(string name) => trueBools.Contains(name);

    public float LengthOf(string state) => states[state].Clip.Length;

    /// <summary>Starts a state afresh, even the current one and even from one of its events.</summary>
    public void Play(string state, float normalizedTime = 0f) => Enter(state, normalizedTime, fadeSeconds: 0f);

    public void CrossFade(string state, float seconds) => Enter(state, 0f, seconds);

    protected override void OnEnable()
    {
        if (current is null && first is not null)
            Play(first.Clip.Name);
    }

    protected override void OnDisable()
    {
        if (Object.IsActiveInHierarchy)
            return;
        (current, fade, IsPlaying) = (null, default, false);
        triggers.Clear();
        plays++;
    }

    protected override void OnAnimate()
    {
        FollowTriggers();
        FollowBools();
        if (IsPlaying)
            Advance(current!, (Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed);
    }

    private void Enter(string name, float normalizedTime, float fadeSeconds)
    {
        if (!states.TryGetValue(name, out var state))
        {
            Log.Error($"There is no state \"{name}\".", this);
            return;
        }

        fade = fadeSeconds > 0f ? (current?.Clip, time, fadeSeconds, 0f) : default;
        (current, time, nextEvent, IsPlaying) = (state, normalizedTime * state.Clip.Length, 0, true);
        plays++;
        while (nextEvent < state.Clip.Events.Count && state.Clip.Events[nextEvent].Time < time)
            nextEvent++;
        if (Object.IsActiveInHierarchy)
            Pose(state.Clip);
    }

    private void Advance(State state, float seconds)
    {
        var (clip, play) = (state.Clip, plays);
        time += seconds;
        fade.Elapsed += seconds;
        for (; clip.Loops && clip.Length > 0f && time >= clip.Length; time -= clip.Length, nextEvent = 0)
        {
            if (!FireEvents(clip, play))
                return;
        }

        Pose(clip);

        // A clip that switches its own object off still owes the events that it has passed.
        if (!FireEvents(clip, current is null ? plays : play) || plays != play)
            return;
        if (clip.Loops || time < clip.Length || fade.Elapsed < fade.Seconds)
            return;
        IsPlaying = false;
        if (state.Then is not null)
            CrossFade(state.Then, state.FadeSeconds);
    }

    private void Pose(Clip clip)
    {
        var weight = fade.Elapsed < fade.Seconds ? fade.Elapsed / fade.Seconds : 1f;
        if (weight < 1f && fade.Clip is { } left)
            left.Pose(left is { Loops: true, Length: > 0f } ? (fade.Time + fade.Elapsed) % left.Length : fade.Time
                + fade.Elapsed);
        clip.Pose(time, weight);
    }

    /// <summary>False when an event has started another play.</summary>
    private bool FireEvents(Clip clip, int play)
    {
        while (plays == play && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time)
            Guard.Run(clip.Events[nextEvent++].Action, static action => action(), this);
        return plays == play;
    }

    private void FollowTriggers()
    {
        for (var i = 0; i < triggers.Count; i++)
        {
            var trigger = triggers[i];
            var transition = TransitionOn(trigger);
            if (transition is null && HasTransitionOn(trigger))
                continue;
            triggers.RemoveAt(i--);
            CrossFade(transition?.To ?? trigger, transition?.FadeSeconds ?? 0f);
        }
    }

    private void FollowBools()
    {
        foreach (var transition in transitions)
        {
            if (transition.Value == GetBool(transition.Parameter) && transition.Leaves(CurrentState)
                && transition.To != CurrentState)
            {
                CrossFade(transition.To, transition.FadeSeconds);
                return;
            }
        }
    }

    private Transition? TransitionOn(string trigger)
    {
        foreach (var transition in transitions)
        {
            if (transition.Parameter == trigger && transition.Leaves(CurrentState))
                return transition;
        }

        return null;
    }

    private bool HasTransitionOn(string trigger)
    {
        foreach (var transition in transitions)
        {
            if (transition.Parameter == trigger)
                return true;
        }

        return false;
    }

    private sealed record State(Clip Clip, string? Then, float FadeSeconds);

    private sealed record Transition(string Parameter, bool? Value, string? From, string To, float FadeSeconds)
    {
        public bool Leaves(string? state) => From is null || From == state;
    }
}
