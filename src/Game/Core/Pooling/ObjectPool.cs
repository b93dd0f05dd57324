/*
 * Hands out copies of templates and takes them back through two tables on one shared instance: the
 * idle copies of each pooled template, and the template of each copy in use. CreatePool has to
 * come before Spawn for a template to be pooled; Spawn then moves a copy from the first table to
 * the second, and Recycle moves it back. A copy of a template without a pool enters neither table.
 */
namespace Kavro.Core.Pooling;

/// <summary>
/// Keeps the copies of a template that are not in use, and hands them out again. Only a template given to
/// <see cref="CreatePool"/> is pooled: copies of any other are made afresh, and destroyed when they come back. A component
/// converts to its object, so it can stand for a template or a copy anywhere here.
/// </summary>
public sealed class ObjectPool : Component
{
    private static ObjectPool? _instance;

    public StartupPoolMode startupPoolMode;
    public StartupPool[] startupPools = [];

    /// <summary>
    /// A key here, even with an empty list, is what makes a template pooled.
    /// </summary>
    private readonly Dictionary<SceneObject, List<SceneObject>> pooledObjects = [];
    private readonly Dictionary<SceneObject, SceneObject> spawnedObjects = [];
    private bool startupPoolsCreated;

    /// <summary>The pool in use: the scene's, or one made on the spot.</summary>
    public static ObjectPool instance => _instance is { IsDestroyed: false }
        ? _instance
        : _instance = Scene.Find<ObjectPool>() ?? Scene.Add(new SceneObject("ObjectPool")).Attach(new ObjectPool());

    public static void CreateStartupPools()
    {
        if (instance.startupPoolsCreated)
            return;

        // Set before the loop, so that a later call, from start-up or by hand, creates nothing
        // more.
        instance.startupPoolsCreated = true;
        foreach (var pool in instance.startupPools)
            CreatePool(pool.template, pool.size);
    }

    /// <summary>
    /// The template is registered before the size is looked at, so a size of 0 gives an empty pool
    /// that still takes copies back. A second call for the same template adds nothing, even with a
    /// larger size.
    /// </summary>
    public static void CreatePool(SceneObject? template, int initialPoolSize)
    {
        List<SceneObject> idle = [];
        if (template is null || !instance.pooledObjects.TryAdd(template, idle) || initialPoolSize <= 0)
            return;

        // Copies of an inactive template stay inert until they are handed out.
        var wasActive = template.IsActive;
        template.SetActive(false);
        while (idle.Count < initialPoolSize)
            idle.Add(template.Clone(instance));
        template.SetActive(wasActive);
    }

    /// <summary>A copy under the parent, or at the top of the scene, with the given local position and rotation.</summary>
    public static SceneObject Spawn(SceneObject template, SceneObject? parent = null, Vector2 position = default, float rotation = 0)
    {
        var idle = instance.pooledObjects.GetValueOrDefault(template);
        // Idle copies may have been destroyed elsewhere, and must not be handed out.
        idle?.RemoveAll(copy => copy.IsDestroyed);

        var isReused = idle is { Count: > 0 };
        var copy = isReused ? idle!.ShiftFirstElement() : template.Clone(parent);
        copy.SetParent(parent);
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (position, rotation);
        // Recycle and CreatePool leave idle copies inactive. Waking comes after the move, so the
        // copy becomes active in its new place.
        if (isReused)
            copy.SetActive(true);
        if (idle is not null)
            instance.spawnedObjects[copy] = template;
        return copy;
    }

    public static SceneObject Spawn(SceneObject template, Vector2 position, float rotation = 0) =>
        Spawn(template, null, position, rotation);

    public static T Spawn<T>(T template, SceneObject? parent = null, Vector2 position = default, float rotation = 0)
        where T : Component => Spawn(template.Object, parent, position, rotation).Get<T>()!;

    public static T Spawn<T>(T template, Vector2 position, float rotation = 0) where T : Component =>
        Spawn(template, null, position, rotation);

    /// <summary>
    /// A copy leaves the table of copies in use when it comes back, so recycling it a second time
    /// destroys it; the next Spawn of its template then drops it from the idle list.
    /// </summary>
    public static void Recycle(SceneObject copy)
    {
        if (instance.spawnedObjects.TryGetValue(copy, out var template))
            Recycle(copy, template);
        else
            copy.Destroy();
    }

    public static void Recycle(SceneObject copy, SceneObject template)
    {
        instance.pooledObjects[template].Add(copy);
        instance.spawnedObjects.Remove(copy);
        copy.SetActive(false);
        copy.SetParent(instance);
    }

    /// <summary>
    /// GetSpawned fills a new list, because Recycle removes entries from the table it was read
    /// from.
    /// </summary>
    public static void RecycleAll(SceneObject template) => GetSpawned(template).ForEach(Recycle);

    public static void RecycleAll() => instance.spawnedObjects.Keys.ToList().ForEach(Recycle);

    public static bool IsSpawned(SceneObject copy) => instance.spawnedObjects.ContainsKey(copy);

    public static int CountPooled(SceneObject template) => Idle(template).Count;

    public static int CountSpawned(SceneObject template) => HandedOut(template).Count();

    public static int CountAllPooled() => instance.pooledObjects.Values.Sum(idle => idle.Count);

    public static List<SceneObject> GetPooled(SceneObject template, List<SceneObject>? list = null, bool appendList = false) =>
        Fill(list, appendList, Idle(template));

    public static List<SceneObject> GetSpawned(SceneObject template, List<SceneObject>? list = null, bool appendList = false) =>
        Fill(list, appendList, HandedOut(template));

    public static List<T> GetPooled<T>(T template, List<T>? list = null, bool appendList = false) where T : Component =>
        Fill(list, appendList, Idle(template).Select(copy => copy.Get<T>()!));

    public static List<T> GetSpawned<T>(T template, List<T>? list = null, bool appendList = false) where T : Component =>
        Fill(list, appendList, HandedOut(template).Select(copy => copy.Get<T>()!));

    /// <summary>
    /// The template stays pooled, so copies in use can still come back.
    /// </summary>
    public static void DestroyPooled(SceneObject template)
    {
        var idle = Idle(template);
        idle.ForEach(copy => copy.Destroy());
        idle.Clear();
    }

    public static void DestroyAll(SceneObject template)
    {
        // Recycling first brings the copies in use into the idle list: with 2 idle and 3 in use,
        // all 5 are destroyed.
        RecycleAll(template);
        DestroyPooled(template);
    }

    protected override void OnCreate()
    {
        _instance = this;
        if (startupPoolMode == StartupPoolMode.OnCreate)
            CreateStartupPools();
    }

    protected override void OnStart()
    {
        if (startupPoolMode == StartupPoolMode.OnStart)
            CreateStartupPools();
    }

    /// <summary>
    /// A template without a pool gets a throwaway empty list, so its count is 0 and nothing is
    /// stored.
    /// </summary>
    private static List<SceneObject> Idle(SceneObject template) => instance.pooledObjects.GetValueOrDefault(template) ?? [];

    private static IEnumerable<SceneObject> HandedOut(SceneObject template) =>
        instance.spawnedObjects.Where(entry => entry.Value == template).Select(entry => entry.Key);

    /// <summary>
    /// Copies the items, so a caller never holds the pool's own idle list. A list passed in is
    /// filled and returned, after being emptied unless appendList is true.
    /// </summary>
    private static List<T> Fill<T>(List<T>? list, bool appendList, IEnumerable<T> items)
    {
        list ??= [];
        if (!appendList)
            list.Clear();
        list.AddRange(items);
        return list;
    }
}
