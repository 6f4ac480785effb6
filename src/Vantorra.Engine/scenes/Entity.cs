namespace Vantorra.Engine.Scenes;

/// <summary>An object or a component: something that can be destroyed while others still hold it.</summary>
public abstract class Entity
{
    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Set once this is to be destroyed at the end of the frame.</summary>
    internal bool IsDoomed { get; set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => World.Current.Lifecycle.Doom(this);

    /// <summary>Destroys this after some scaled seconds.</summary>
    public void Destroy(float afterSeconds) => World.Current.Routines.CallLater(this, afterSeconds, Destroy);

    public abstract void DestroyNow();
}
