using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vantorra.Engine.Scenes;

/// <summary>
/// One behaviour of a <see cref="SceneObject"/>. It is created when its object first becomes active, then enabled,
/// started before its first frame, disabled, and at last destroyed.
/// </summary>
public abstract class Component : Entity
{
    private static readonly ConcurrentDictionary<Type, Hearing> HearingByType = new();

    private SceneObject? owner;
    private List<Subscription>? subscriptions;
    private bool isCreated;
    private bool isStarted;
    private bool isBeingDestroyed;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public Transform Transform => Object.Transform;

    /// <summary>A disabled component gets no frames or steps, but can still be called and keeps its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool IsBeingDestroyed => isBeingDestroyed;

    /// <summary>A later copy of an <see cref="ISoleSingle"/>: it waits, asleep, for its object's end.</summary>
    internal bool IsSurplus { get; set; }

    /// <summary>Whether this, or an object that holds it, is destroyed or is to be at the end of the frame.</summary>
    internal bool IsGoing
    {
        get
        {
            if (isBeingDestroyed || IsDestroyed || IsDoomed)
                return true;
            for (var holder = owner; holder is not null; holder = holder.Parent)
            {
                if (holder.IsDestroyed || holder.IsDoomed)
                    return true;
            }

            return false;
        }
    }

    internal int Order { get; private set; }

    /// <summary>The touches that this kind of component answers; the others are not worth a call.</summary>
    internal Hearing Hears { get; private set; }

    internal Phase ListedIn { get; set; }

    internal int SubscriptionCount => subscriptions?.Count(s => s.IsListening) ?? 0;

    /// <summary>Within each phase of a frame, lower numbers are called first.</summary>
    protected virtual int ExecutionOrder => 0;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => Object.Require<T>();

    /// <summary>Runs the steps up to their first wait at once. They end when this object is switched off.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Object.World.Routines.Start(this, steps);

    public void StopAllRoutines() => Object.World.Routines.StopAll(this);

    /// <summary>Calls back after some scaled seconds, even if this object is switched off meanwhile.</summary>
    public Routine CallLater(float seconds, Action action) => Object.World.Routines.CallLater(this, seconds, action);

    public sealed override void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        Refresh();
        if (isCreated)
            Guard.Run(this, static c => c.OnDestroy(), this);

        IsDestroyed = true;
        Unsubscribe(all: true);
        Object.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {owner?.Path ?? "no object"}";

    /// <summary>The one callback that a touch of some kind and stage calls.</summary>
    internal static Hearing HearingOf(bool isTrigger, TouchStage stage) => (Hearing)(1 << ((isTrigger ? 0 : 3) + (int)stage));

    private static Hearing OverriddenTouches(Type type)
    {
        (string Name, Type Argument, Hearing Hearing)[] callbacks =
        [
            (nameof(OnTriggerEnter), typeof(Collider), Hearing.TriggerEnter),
            (nameof(OnTriggerStay), typeof(Collider), Hearing.TriggerStay),
            (nameof(OnTriggerExit), typeof(Collider), Hearing.TriggerExit),
            (nameof(OnCollisionEnter), typeof(Collision), Hearing.CollisionEnter),
            (nameof(OnCollisionStay), typeof(Collision), Hearing.CollisionStay),
            (nameof(OnCollisionExit), typeof(Collision), Hearing.CollisionExit),
        ];
        return callbacks
            .Where(callback => Overrides(type, callback.Name, callback.Argument))
            .Aggregate(Hearing.None, (all, callback) => all | callback.Hearing);
    }

    /// <summary>Whether a kind of component has its own body for one of the callbacks declared here.</summary>
    internal static bool Overrides(Type type, string callback, params Type[] arguments) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, arguments)!.DeclaringType != typeof(Component);

    internal static string CallbackName(Phase phase) => phase switch
    {
        Phase.PhysicsStep => nameof(OnPhysicsStep),
        Phase.Frame => nameof(OnFrame),
        Phase.Animate => nameof(OnAnimate),
        _ => nameof(OnAfterFrame),
    };

    [MemberNotNull(nameof(owner))]
    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second object.");
        owner = sceneObject;
        Order = ExecutionOrder;
        Hears = HearingByType.GetOrAdd(GetType(), OverriddenTouches);
    }

    internal void Create()
    {
        if (isCreated || isBeingDestroyed || IsSurplus || !Object.IsActiveInHierarchy)
            return;
        isCreated = true;
        Guard.Run(this, static c => c.OnCreate(), this);
    }

    /// <summary>Enables or disables this to match its own switch and its object's.</summary>
    internal void Refresh()
    {
        var shouldRun = isCreated && !isBeingDestroyed && Enabled && Object.IsActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (!shouldRun)
        {
            if (ListedIn != Phase.None)
                Object.World.Lifecycle.Leave(this);
            Unsubscribe(all: false);
            Guard.Run(this, static c => c.OnDisable(), this);
            return;
        }

        if (isStarted)
            Object.World.Lifecycle.Schedule(this);
        else
            Object.World.Lifecycle.AwaitStart(this);
        Guard.Run(this, static c => c.OnEnable(), this);
    }

    internal void Start()
    {
        if (isStarted || !IsActiveAndEnabled)
            return;
        isStarted = true;
        Object.World.Lifecycle.Schedule(this);
        Guard.Run(this, static c => c.OnStart(), this);
    }

    /// <summary>Called for every running component in every phase, so it calls straight through, without a delegate.</summary>
    internal void Run(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Phase.Frame:
                    OnFrame();
                    break;
                case Phase.Animate:
                    OnAnimate();
                    break;
                default:
                    OnAfterFrame();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception, this);
        }
    }

    internal void NotifyFocus(bool hasFocus) => Guard.Run(this, c => c.OnFocusChanged(hasFocus), this);

    /// <summary>Told of every pair that touches in every step, so, like <see cref="Run"/>, it calls straight through.</summary>
    internal void NotifyTouch(Collision collision, bool isTrigger, TouchStage stage)
    {
        try
        {
            switch ((isTrigger, stage))
            {
                case (true, TouchStage.Enter):
                    OnTriggerEnter(collision.Collider);
                    break;
                case (true, TouchStage.Stay):
                    OnTriggerStay(collision.Collider);
                    break;
                case (true, _):
                    OnTriggerExit(collision.Collider);
                    break;
                case (false, TouchStage.Enter):
                    OnCollisionEnter(collision);
                    break;
                case (false, TouchStage.Stay):
                    OnCollisionStay(collision);
                    break;
                default:
                    OnCollisionExit(collision);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception, this);
        }
    }

    internal void NotifyQuit()
    {
        if (isCreated)
            Guard.Run(this, static c => c.OnQuit(), this);
    }

    internal void Remember(Subscription subscription)
    {
        subscriptions ??= [];
        subscriptions.RemoveAll(static s => !s.IsListening);
        subscriptions.Add(subscription);
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame's routines: the moment for whatever poses objects from clips or tweens.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>When everything has moved: the moment for cameras and followers.</summary>
    protected virtual void OnAfterFrame() { }

    /// <summary>
    /// Triggers and contacts are reported after each step, for each pair of colliders, to the collider's object and to its
    /// body's. Disabled components hear of them too. A collider that is switched off leaves without a word.
    /// </summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <inheritdoc cref="OnTriggerEnter"/>
    protected virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>Not while both bodies are asleep.</summary>
    protected virtual void OnCollisionStay(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The program is ending and nothing has been destroyed yet.</summary>
    protected virtual void OnQuit() { }

    private void Unsubscribe(bool all)
    {
        if (subscriptions is null)
            return;
        foreach (var subscription in subscriptions)
        {
            if (all || subscription.EndsOnDisable)
                subscription.Cancel();
        }
    }
}
