namespace Kavro.Core.Pooling;

/// <summary>What can be asked of a <see cref="ComponentMap{TComponent}"/> without knowing what it holds.</summary>
public interface IComponentMap
{
    int[] GetArrayObjID();

    bool IsContain(int objID);

    void Remove(int objID);

    void RemoveAll();
}
