/*
 * Holds one cache for each asset object, in which callers keep values under an optional name; the
 * methods here forward to it, except SetDirtyAndSave, which hands the asset to EditorHelper.
 */
namespace Kavro.Config;

/// <summary>The base of configuration assets. What it caches is never stored with the asset.</summary>
public abstract class BaseConfig
{
    private readonly NamedCache CreateIfNotExistDictionary = new();

    public T SingleCreateIfNotExist<T>(Func<T> factory, string? customName = null) =>
        CreateIfNotExistDictionary.GetOrCreate(customName, factory);

    /// <summary>
    /// Only swaps the arguments, so that a call can put a long factory last.
    /// </summary>
    public T SingleCreateIfNotExist<T>(string? customName, Func<T> factory) => SingleCreateIfNotExist(factory, customName);

    public void SetSingleCreateIfNotExist<T>(T obj, string? customName = null) => CreateIfNotExistDictionary.Set(customName, obj);

    public void SingleClear<T>() => CreateIfNotExistDictionary.Remove<T>();

    public void SingleClear(string customName) => CreateIfNotExistDictionary.Remove(customName);

    /// <inheritdoc cref="EditorHelper.SetDirtyAndSave"/>
    public void SetDirtyAndSave() => EditorHelper.SetDirtyAndSave(this);
}
