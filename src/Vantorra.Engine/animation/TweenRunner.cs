/*
 * Holds tweens in the order in which they were added and steps them once per Advance; cancelling
 * only marks a tween as stopped, and the end of Advance takes it off the list.
 */
namespace Vantorra.Engine.Animation;

/// <summary>A world's running tweens.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];
    private int lastId;

    public int Add(Tween tween)
    {
        tweens.Add(tween);
        return ++lastId;
    }

    public void Cancel(int id) => tweens.Find(tween => tween.Id == id)?.Cancel();

    public void Cancel(SceneObject target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                tween.Cancel();
        }
    }

    /// <summary>Tweens started meanwhile wait for the next frame. One that throws is logged and dropped.</summary>
    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance();
            }
            catch (Exception exception)
            {
                tweens[i].Cancel();
                Log.Error(exception, tweens[i].Target);
            }
        }

        // Removal waits until the loop is over, since taking tweens out during it would shift the
        // indexes and leave the count too high.
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
