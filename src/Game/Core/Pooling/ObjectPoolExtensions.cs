/*
 * Lets pool calls be written on the object itself, each forwarding to the ObjectPool method of the
 * same name, so the rules and the stored state stay there. The first block takes scene objects.
 * The second takes components, and gives back spawned copies and lists as components of the
 * receiver's type.
 */
namespace Kavro.Core.Pooling;

/// <summary>The operations of <see cref="ObjectPool"/>, called on a template or a copy.</summary>
public static class ObjectPoolExtensions
{
    extension(SceneObject self)
    {
        // With the default of 0 the template is registered and no copy is made yet.
        public void CreatePool(int initialPoolSize = 0) => ObjectPool.CreatePool(self, initialPoolSize);

        public SceneObject Spawn(SceneObject? parent = null, Vector2 position = default, float rotation = 0) =>
            ObjectPool.Spawn(self, parent, position, rotation);

        public SceneObject Spawn(Vector2 position, float rotation = 0) => ObjectPool.Spawn(self, position, rotation);

        // Call this on a copy, not on its template: an object that is not recorded as handed out
        // is destroyed.
        public void Recycle() => ObjectPool.Recycle(self);

        public void RecycleAll() => ObjectPool.RecycleAll(self);

        public int CountPooled() => ObjectPool.CountPooled(self);

        // Stays 0 for a template without a pool, whose copies are not tracked.
        public int CountSpawned() => ObjectPool.CountSpawned(self);

        public List<SceneObject> GetPooled(List<SceneObject>? list = null, bool appendList = false) =>
            ObjectPool.GetPooled(self, list, appendList);

        public List<SceneObject> GetSpawned(List<SceneObject>? list = null, bool appendList = false) =>
            ObjectPool.GetSpawned(self, list, appendList);

        // Reaches idle copies only; DestroyAll also takes those in use.
        public void DestroyPooled() => ObjectPool.DestroyPooled(self);

        public void DestroyAll() => ObjectPool.DestroyAll(self);
    }

    extension<T>(T self) where T : Component
    {
        public void CreatePool(int initialPoolSize = 0) => ObjectPool.CreatePool(self, initialPoolSize);

        public T Spawn(SceneObject? parent = null, Vector2 position = default, float rotation = 0) =>
            ObjectPool.Spawn(self, parent, position, rotation);

        public T Spawn(Vector2 position, float rotation = 0) => ObjectPool.Spawn(self, position, rotation);

        // The whole object goes back to the pool, not just this component.
        public void Recycle() => ObjectPool.Recycle(self);

        public void RecycleAll() => ObjectPool.RecycleAll(self);

        public int CountPooled() => ObjectPool.CountPooled(self);

        public int CountSpawned() => ObjectPool.CountSpawned(self);

        public List<T> GetPooled(List<T>? list = null, bool appendList = false) => ObjectPool.GetPooled(self, list, appendList);

        public List<T> GetSpawned(List<T>? list = null, bool appendList = false) => ObjectPool.GetSpawned(self, list, appendList);

        public void DestroyPooled() => ObjectPool.DestroyPooled(self);

        public void DestroyAll() => ObjectPool.DestroyAll(self);
    }
}
