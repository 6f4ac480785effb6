/*
 * Keeps one record for each pair of colliders from the step that first examines it until the pair
 * parts. Within a step the finders call Examine and fill in what they see, Settle then clears
 * pairs that were not found, and Announce compares this step with the last, sends the messages and
 * drops what has ended. Dropped records are reused.
 */
namespace Vantorra.Engine.Physics.Detection;

/// <summary>Remembers which colliders touch, and tells their objects when that begins, goes on and ends.</summary>
internal sealed class Touches
{
    private readonly Dictionary<TouchKey, Touch> byKey = [];
    private readonly List<Touch> all = [];
    private readonly Stack<Touch> spare = new();
    private readonly Collision collision = new();

    /// <summary>
    /// Looks up by the present numbers, so a collider switched off and on again, which gets a new
    /// number, no longer finds its old record.
    /// </summary>
    public Touch? Between(PlacedCollider a, PlacedCollider b) =>
        byKey.TryGetValue(TouchKey.Of(a, b), out var touch) ? touch : null;

    public Touch Examine(PlacedCollider a, PlacedCollider b) => Examine(a, b, Between(a, b));

    /// <param name="known">What <see cref="Between"/> has just said of the two.</param>
    public Touch Examine(PlacedCollider a, PlacedCollider b, Touch? known)
    {
        var touch = known;
        if (touch is null)
        {
            touch = spare.TryPop(out var used) ? used : new Touch();
            touch.Open(a.Id < b.Id ? a : b, a.Id < b.Id ? b : a);
            byKey.Add(touch.Key, touch);
            all.Add(touch);
        }

        // Only the first look in a step clears the old points and impulse; later looks at the same
        // pair add to them. WasTouching survives, as Announce needs it.
        if (!touch.IsExamined)
            touch.Reset();
        touch.IsExamined = true;
        return touch;
    }

    /// <summary>A pair that this step did not find has parted, unless neither of the two has stirred.</summary>
    public void Settle()
    {
        foreach (var touch in all)
        {
            if (!touch.IsExamined && (HasStirred(touch.First, touch) || HasStirred(touch.Second, touch)))
                touch.Reset();
        }
    }

    public void Announce()
    {
        var kept = 0;
        for (var i = 0; i < all.Count; i++)
        {
            var touch = all[i];
            // A contact that was not examined yet still touches has been left alone by Settle: it
            // stays on record but sends no Stay. Triggers go on sending it.
            var isResting = !touch.IsTrigger && !touch.IsExamined && touch.IsTouching;
            if ((touch.IsTouching || touch.WasTouching) && !isResting)
            {
                var stage = !touch.WasTouching ? TouchStage.Enter : touch.IsTouching ? TouchStage.Stay : TouchStage.Exit;
                Tell(touch, touch.First, stage);
                Tell(touch, touch.Second, stage);
            }

            (touch.WasTouching, touch.IsExamined) = (touch.IsTouching, false);
            // Survivors are moved down over the dropped ones, so order is kept. A pair that was
            // examined without touching, or whose collider was switched off, goes here.
            if (touch.IsTouching && touch.IsCurrent)
            {
                all[kept++] = touch;
                continue;
            }

            byKey.Remove(touch.Key);
            spare.Push(touch);
        }

        all.RemoveRange(kept, all.Count - kept);
    }

    /// <summary>
    /// A solid contact with a sleeping dynamic body does not count as stirred by that body, even if
    /// its collider moved. Without a body, or with a kinematic one, having moved is enough.
    /// </summary>
    private static bool HasStirred(PlacedCollider collider, Touch touch) =>
        touch.IsTrigger ? collider.HasMoved : collider.IsAwake || (collider.HasMoved
            && collider.Body is not { IsKinematic: false });

    private void Tell(Touch touch, PlacedCollider listener, TouchStage stage)
    {
        // A pickup that switches itself off is still announced to whoever took it, but gets no further news.
        if (listener.Id == 0 || (!touch.IsCurrent && (stage != TouchStage.Enter || listener == touch.First)))
            return;
        var (own, body, hearing) = (listener.Collider.Object, listener.Body?.Object, Component.HearingOf(touch.IsTrigger, stage));
        // A collider on the body's own object would otherwise be told twice.
        if (body == own)
            body = null;
        if (!Hears(own, hearing) && (body is null || !Hears(body, hearing)))
            return;
        // One description is refilled for each listener, so its contents hold only during the
        // call.
        collision.Describe(touch, listener);
        Tell(own, touch.IsTrigger, stage, hearing);
        if (body is not null)
            Tell(body, touch.IsTrigger, stage, hearing);
    }

    private static bool Hears(SceneObject listener, Hearing hearing)
    {
        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if ((components[i].Hears & hearing) != 0)
                return true;
        }

        return false;
    }

    private void Tell(SceneObject listener, bool isTrigger, TouchStage stage, Hearing hearing)
    {
        // The count and the active state are read again each time round, since a listener may
        // remove components or switch its object off.
        for (var i = 0; i < listener.Components.Count && listener.IsActiveInHierarchy; i++)
        {
            if ((listener.Components[i].Hears & hearing) != 0)
                listener.Components[i].NotifyTouch(collision, isTrigger, stage);
        }
    }
}
