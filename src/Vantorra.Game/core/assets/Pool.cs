namespace Vantorra.Game.Core.Assets;

/// <summary>A few copies of one effect, used in turn. It grows only while it is asked in quick succession.</summary>
public sealed class Pool(Template template, int maxSize, SceneObject parent)
{
    private const float QuickSuccession = 1f; // s

    private readonly List<SceneObject> list = [];
    private float lastTimeUsed;
    private int currentIndex;

    public SceneObject GetObject()
    {
        if (list.Count < maxSize)
        {
            if (list.Count == 0 || Time.Now - lastTimeUsed < QuickSuccession)
                Grow();
            lastTimeUsed = Time.Now;
        }

        currentIndex = (currentIndex + 1) % list.Count;
        return list[currentIndex];
    }

    /// <summary>Plays the next copy at a place: switching an effect off and on restarts it.</summary>
    public SceneObject SetObject(Vector3 position)
    {
        var instance = GetObject();
        instance.SetActive(false);
        instance.Transform.Position = position;
        instance.SetActive(true);
        return instance;
    }

    private void Grow()
    {
        var instance = template.Instantiate(parent);
        instance.SetActive(false);
        list.Add(instance);
    }
}
