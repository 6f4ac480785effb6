namespace Vantorra.Game.Core.Flow;

/// <summary>The scene that stands between a running game and its fresh start, once the level has let go of everything.</summary>
public sealed class LoadingScreen : Component
{
    protected override void OnStart() => StartRoutine(Reload());

    private static IEnumerator<Wait> Reload()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        GameManager.Instance.ResetFirstStart();
        SceneController.Instance.Boot();
    }
}
