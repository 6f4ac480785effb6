/*
 * Walks the tree of scene objects through their parents and children, to find components or to
 * change a whole branch. The downward component searches recurse and, unless told otherwise, pass
 * over an inactive child with all that hangs below it. SelfAndDescendants keeps its own stack
 * instead and takes in inactive objects too, so a layer set through it reaches them as well.
 */
namespace Vantorra.Engine.Scenes;

/// <summary>Searches up and down from an object. Downward searches begin with the object itself and go in tree order.</summary>
public static class Hierarchy
{
    /// <summary>Switches all of these on or off.</summary>
    public static void SetActive(this IReadOnlyList<SceneObject> objects, bool active)
    {
        for (var i = 0; i < objects.Count; i++)
            objects[i].SetActive(active);
    }

    extension(SceneObject sceneObject)
    {
        /// <summary>True for the ancestor itself too.</summary>
        public bool IsWithin(SceneObject ancestor) => sceneObject == ancestor || sceneObject.Parent?.IsWithin(ancestor) == true;

        public T? GetInParents<T>() where T : class => sceneObject.Get<T>() ?? sceneObject.Parent?.GetInParents<T>();

        // Depth first: a match deep under the first child wins over one on the second child
        // itself. The starting object is not tested for being active, only the children are.
        public T? GetInChildren<T>(bool includeInactive = false) where T : class
        {
            var found = sceneObject.Get<T>();
            for (var i = 0; found is null && i < sceneObject.Children.Count; i++)
            {
                if (includeInactive || sceneObject.Children[i].IsActive)
                    found = sceneObject.Children[i].GetInChildren<T>(includeInactive);
            }

            return found;
        }

        public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
        {
            List<T> found = [];
            sceneObject.CollectInChildren(found, includeInactive);
            return found;
        }

        /// <summary>Adds to a list of the caller's, and so allocates nothing.</summary>
        public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
        {
            // Matches are appended and the list is not cleared first; an object with two matching
            // components adds both.
            for (var i = 0; i < sceneObject.Components.Count; i++)
            {
                if (sceneObject.Components[i] is T match)
                    found.Add(match);
            }

            for (var i = 0; i < sceneObject.Children.Count; i++)
            {
                if (includeInactive || sceneObject.Children[i].IsActive)
                    sceneObject.Children[i].CollectInChildren(found, includeInactive);
            }
        }

        public IEnumerable<SceneObject> SelfAndDescendants()
        {
            var waiting = new Stack<SceneObject>([sceneObject]);
            while (waiting.TryPop(out var next))
            {
                yield return next;
                // Pushed last to first, so that the first child is popped next: A with children B
                // and C, and D under B, gives A, B, D, C. Children are read only when the caller
                // asks for the next object, so changes it makes to the current one's children
                // count.
                for (var i = next.Children.Count - 1; i >= 0; i--)
                    waiting.Push(next.Children[i]);
            }
        }

        /// <summary>The last child goes first.</summary>
        public void DestroyChildrenNow()
        {
            // Walks a copy, so that a child leaving the list as it is destroyed cannot upset the
            // loop.
            foreach (var child in sceneObject.Children.Reverse().ToArray())
                child.DestroyNow();
        }

        public void SetLayerRecursively(int layer)
        {
            foreach (var member in sceneObject.SelfAndDescendants())
                member.Layer = layer;
        }
    }
}
