using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Kavro.Platform.Scenes;

/// <summary>
/// Copies a subtree. References into the subtree are re-pointed at the copy, also inside arrays, lists and maps, which are
/// themselves copied, as is anything <see cref="ICloneable"/>; other references are shared. Callbacks, disposables and
/// <see cref="TransientAttribute">transient</see> fields are not copied, so a component binds its listeners when it is created.
/// The lists and maps that it copies are <see cref="List{T}"/> and <see cref="Dictionary{TKey, TValue}"/>; read-only ones are
/// shared, and any other collection (a set, a queue, a stack, an iterator) is refused, since the copy would share its contents.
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

    private static FieldInfo[] FieldsOf([DynamicallyAccessedMembers(Component.Kept)] Type type)
    {
        if (type == typeof(Component))
            return [];
        if (!s_Fields.TryGetValue(type, out var fields))
            s_Fields[type] = fields = [.. FieldsOf(BaseOf(type)), .. type.GetFields(OwnFields).Where(IsCopied)];
        return fields;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2073", Justification =
        "Below Component, a base is itself a component, whose members the annotation on Component keeps for every kind.")]
    [return: DynamicallyAccessedMembers(Component.Kept)]
    private static Type BaseOf(Type type) => type.BaseType!;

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
        IList { IsReadOnly: false } list when Is(list, typeof(List<>)) => CopyList(list),
        IDictionary { IsReadOnly: false } map when Is(map, typeof(Dictionary<,>)) => CopyMap(map),
        IList { IsReadOnly: true } or IDictionary { IsReadOnly: true } => value,
        IEnumerable or IEnumerator => throw new NotSupportedException(
            $"A clone cannot copy a {value.GetType().Name}: hold a List or a Dictionary, or mark the field [Transient]."),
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

    private static bool Is(object collection, Type definition) =>
        collection.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;

    private IList CopyList(IList list)
    {
        var copy = (IList)NewOfSameType(list);
        foreach (var item in list)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)NewOfSameType(map);
        foreach (DictionaryEntry entry in map)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    // The dependencies keep the constructor of every list and map type that the program makes, and so of any that a field
    // can hold; a program compiled ahead of time has no other way to make one of a type that only the running program knows.
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor, typeof(List<>))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor, typeof(Dictionary<,>))]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification =
        "Only a List<> or a Dictionary<,> comes here, whose constructors the dependencies keep.")]
    private static object NewOfSameType(object collection) => Activator.CreateInstance(collection.GetType())!;
}
