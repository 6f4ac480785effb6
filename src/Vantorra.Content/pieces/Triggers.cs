namespace Vantorra.Content.Pieces;

/// <summary>The unseen volumes by which pieces notice cars.</summary>
public static class Triggers
{
    /// <summary>A child with a tag and a box that cars pass through.</summary>
    public static SceneObject AddTrigger(this SceneObject parent, string tag, Vector3 centre, Vector3 size)
    {
        var trigger = parent.AddChild("Trigger");
        trigger.Tag = tag;
        trigger.Add(new BoxCollider { Center = centre, Size = size, IsTrigger = true });
        return trigger;
    }
}
