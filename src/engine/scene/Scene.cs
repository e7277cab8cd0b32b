/*
 * Keeps the root objects and the queues and step lists through which components start, step and
 * die. Enabling a component offers it to the step lists and, until it has started, puts it in the
 * start queue; each kind of step first empties that queue. Destruction asked for through
 * DestroyLater waits in two queues until DestroyPending. Searches walk down from the roots in list
 * order.
 */
namespace Tidemarch.Engine.Scene;

/// <summary>All live objects: finds them, steps their components and carries out their destruction.</summary>
public static class Scene
{
    private static readonly List<SceneObject> s_roots = [];
    private static readonly Queue<Component> s_toStart = new();
    private static readonly Queue<SceneObject> s_objectsToDestroy = new();
    private static readonly Queue<Component> s_componentsToDestroy = new();
    private static readonly StepList<IFrameStep> s_frameSteps = new(static stepper => stepper.OnFrame());
    private static readonly StepList<ILateStep> s_lateSteps = new(static stepper => stepper.OnLateFrame());
    private static readonly StepList<IPhysicsStep> s_physicsSteps = new(static stepper => stepper.OnPhysicsStep());

    public static IReadOnlyList<SceneObject> Roots => s_roots;

    /// <summary>The first active object at a path such as "a/b/c", which may begin at any depth.</summary>
    public static SceneObject? Find(string path)
    {
        // Empty parts vanish, so "/a//b/" is read as "a/b".
        string[] names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (names.Length == 0)
            return null;
        foreach (var root in s_roots)
        {
            if (Match(root, names, mayBeginDeeper: true) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first component of a class or interface on an active object.</summary>
    public static T? FindFirst<T>()
        where T : class => s_roots.Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. s_roots.Where(root => includeInactive || root.IsActive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    internal static void AddRoot(SceneObject root) => s_roots.Add(root);

    internal static void RemoveRoot(SceneObject root) => s_roots.Remove(root);

    internal static void OnEnabled(Component component)
    {
        // A component disabled before its start is queued again on its return; Start ignores a
        // second turn.
        if (!component.HasStarted)
            s_toStart.Enqueue(component);
        s_frameSteps.AddIfStepping(component);
        s_lateSteps.AddIfStepping(component);
        s_physicsSteps.AddIfStepping(component);
    }

    internal static void DestroyLater(SceneObject sceneObject) => s_objectsToDestroy.Enqueue(sceneObject);

    internal static void DestroyLater(Component component) => s_componentsToDestroy.Enqueue(component);

    internal static void RunFrameSteps() => Run(s_frameSteps);

    internal static void RunLateSteps() => Run(s_lateSteps);

    internal static void RunPhysicsSteps() => Run(s_physicsSteps);

    internal static void DestroyPending()
    {
        // Destroy hooks may queue more, so the queues are drained until neither holds anything.
        while (s_componentsToDestroy.Count + s_objectsToDestroy.Count > 0)
        {
            while (s_componentsToDestroy.TryDequeue(out var component))
                component.DestroyNow();
            while (s_objectsToDestroy.TryDequeue(out var sceneObject))
                sceneObject.DestroyNow();
        }
    }

    internal static void DestroyAll()
    {
        // Only queues the roots, since destroying them inside ForEach could change the list being
        // walked.
        s_roots.ForEach(DestroyLater);
        DestroyPending();
    }

    private static void Run<T>(StepList<T> steps)
        where T : class
    {
        // The queue is shared, so whichever kind of step runs next does the starting; a component
        // enabled by an OnStart is started here too.
        while (s_toStart.TryDequeue(out var component))
            component.Start();
        steps.Run();
    }

    private static SceneObject? Match(SceneObject candidate, ReadOnlySpan<string> names, bool mayBeginDeeper)
    {
        // An inactive object hides everything below it.
        if (!candidate.IsActive)
            return null;
        var children = candidate.Transform.Children;
        if (candidate.Name == names[0])
        {
            if (names.Length == 1)
                return candidate;
            for (int i = 0; i < children.Count; i++)
            {
                // Once the first name has matched, each further name must belong to a direct
                // child.
                if (Match(children[i].Object, names[1..], mayBeginDeeper: false) is { } found)
                    return found;
            }
        }
        // Tries the whole path lower down when it did not fit here. For "a/b" with a root a, its
        // child a and grandchild b, the first try fails and this one finds b.
        for (int i = 0; mayBeginDeeper && i < children.Count; i++)
        {
            if (Match(children[i].Object, names, mayBeginDeeper: true) is { } found)
                return found;
        }
        return null;
    }
}
