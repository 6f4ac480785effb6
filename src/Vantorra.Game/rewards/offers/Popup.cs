using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Rewards.Offers;

/// <summary>A dialog that is made for one use. The back key closes it.</summary>
public abstract class Popup : Component
{
    public virtual void Close()
    {
        Object.SetActive(false);
        Object.Destroy();
    }

    protected override void OnCreate() => BackStack.Instance.AddToBackStack(Object, Close);
}
