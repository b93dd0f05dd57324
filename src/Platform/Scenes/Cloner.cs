using System.Collections;
using System.Reflection;

namespace Kavro.Platform.Scenes;

/// <summary>
/// Copies a subtree. References into the subtree are re-pointed at the copy, also inside arrays, lists and maps, which are
/// themselves copied, as is anything <see cref="ICloneable"/>; other references are shared. Callbacks, disposables and
/// <see cref="TransientAttribute">transient</see> fields are not copied, so a component binds its listeners when it is created.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> s_Fields = [];

    private readonly Dictionary<object, object> m_Copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> m_Components = [];

    public static SceneObject Copy(SceneObject original)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(original);
        foreach (var (from, to) in cloner.m_Components)
        {
            foreach (var field in FieldsOf(from.GetType()))
                field.SetValue(to, cloner.CopyValue(field.GetValue(from)));
        }

        return copy;
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (type == typeof(Component))
            return [];
        if (!s_Fields.TryGetValue(type, out var fields))
            s_Fields[type] = fields = [.. FieldsOf(type.BaseType!), .. type.GetFields(OwnFields).Where(IsCopied)];
        return fields;
    }

    private static bool IsCopied(FieldInfo field) => !field.IsDefined(typeof(TransientAttribute)) && IsCopied(field.FieldType);

    private static bool IsCopied(Type type) =>
        !type.IsAssignableTo(typeof(Delegate))
        && !type.IsAssignableTo(typeof(IDisposable))
        && !type.IsDefined(typeof(TransientAttribute))
        && type.GenericTypeArguments.All(IsCopied);

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name);
        copy.SetActive(original.IsActive);
        copy.Transform.CopyFrom(original.Transform);
        m_Copies[original] = copy;
        m_Copies[original.Transform] = copy.Transform;

        foreach (var component in original.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            m_Copies[component] = copy.Attach(twin);
            m_Components.Add((component, twin));
        }

        foreach (var child in original.Children)
            copy.Add(CopyTree(child));
        return copy;
    }

    private object? CopyValue(object? value) => value switch
    {
        null or string or ValueType => value,
        _ when m_Copies.TryGetValue(value, out var copy) => copy,
        Array array => CopyArray(array),
        IList { IsReadOnly: false } list => CopyList(list),
        IDictionary { IsReadOnly: false } map => CopyMap(map),
        ICloneable cloneable => cloneable.Clone(),
        _ => value,
    };

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        if (copy is object?[] references)
        {
            for (var i = 0; i < references.Length; i++)
                references[i] = CopyValue(references[i]);
        }

        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }
}
