using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Kavro.Platform.Scenes;

/// <summary>
/// Copies a subtree. References into the subtree are re-pointed at the copy, also inside arrays, lists and maps, which are
/// themselves copied, as is anything <see cref="ICloneable"/>; other references are shared. Callbacks, disposables and
/// <see cref="TransientAttribute">transient</see> fields are not copied, so a component binds its listeners when it is created.
/// </summary>
/// <remarks>
/// A list or map is copied into the one that the copy's own constructor made for the field: so a component gives each such
/// field an initializer, or marks it transient. Nothing is made of a type that only the running program knows, which a
/// program compiled ahead of time could not do.
/// </remarks>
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
                cloner.CopyField(field, from, to);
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

    private void CopyField(FieldInfo field, Component from, Component to)
    {
        var value = field.GetValue(from);
        if (value is IList { IsReadOnly: false } or IDictionary { IsReadOnly: false } && value is not Array && !m_Copies.ContainsKey(value))
        {
            var own = field.GetValue(to);
            if (ReferenceEquals(own, value))
                return;
            if (own is null || own.GetType() != value.GetType())
            {
                throw new InvalidOperationException(
                    $"{from.GetType().Name}.{field.Name} holds a {value.GetType().Name} that a new {from.GetType().Name} does not make: "
                    + "give the field an initializer, or mark it [Transient].");
            }

            Fill(own, value);
            return;
        }

        field.SetValue(to, CopyValue(value));
    }

    private void Fill(object into, object from)
    {
        if (into is IList list)
        {
            list.Clear();
            foreach (var item in (IList)from)
                list.Add(CopyValue(item));
        }
        else
        {
            var map = (IDictionary)into;
            map.Clear();
            foreach (DictionaryEntry entry in (IDictionary)from)
                map.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        }
    }

    private object? CopyValue(object? value) => value switch
    {
        null or string or ValueType => value,
        _ when m_Copies.TryGetValue(value, out var copy) => copy,
        Array array => CopyArray(array),
        IList { IsReadOnly: false } or IDictionary { IsReadOnly: false } => throw new InvalidOperationException(
            $"A {value.GetType().Name} inside a list, a map or an array cannot be copied: hold it in a field of its own."),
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
}
