using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Kavro.Debugging;

// A group is one entry for each simple public field of an object, named "Group/field".
public sealed partial class CheatCode
{
    private static readonly Dictionary<Type, Func<InputParam, object>> s_FieldReaders = new()
    {
        [typeof(int)] = input => input.AsInt(),
        [typeof(long)] = input => input.AsLong(),
        [typeof(float)] = input => input.AsFloat(),
        [typeof(double)] = input => input.AsDouble(),
        [typeof(string)] = input => input.Text,
    };

    /// <summary>The entries that are folded away, by group.</summary>
    private readonly Dictionary<string, List<CheatCodeParam>> dictionaryCheatCodeFromObject = [];

    /// <summary>
    /// Registers the fields of <typeparamref name="T"/> as a group, with a button that folds it. An older group of that name goes.
    /// </summary>
    public void AddCheatCodeFromObject<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T>(
        string className, T classObj, Action? onChange = null)
        where T : class
    {
        // Toggles rewrite their text, so replacing by name would leave them behind, bound to an object that is long gone.
        var foldText = $"Toggle {className} Params";
        dictionaryCheatCodeFromObject.Remove(className);
        m_CheatCodeParamList.RemoveAll(entry => IsInGroup(entry, className) || StartsWith(entry, foldText + ":"));

        AddCheatCodeButton(foldText, entry => entry.buttonText = $"{foldText}: {ToggleClassParam(className)}");
        foreach (var field in FieldsOf<T>())
            AddField(className, classObj, field, onChange);
    }

    /// <returns>True when the group is shown again, at the end of the list; false when it was hidden.</returns>
    public bool ToggleClassParam(string className)
    {
        dictionaryCheatCodeFromObject.TryAdd(className, []);
        return ToggleGroup(className, dictionaryCheatCodeFromObject[className]);
    }

    internal static IEnumerable<FieldInfo> FieldsOf<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T>() =>
        typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>Moves a group's entries into <paramref name="hidden"/> if that is empty, and else back out of it.</summary>
    internal bool ToggleGroup(string className, List<CheatCodeParam> hidden)
    {
        if (hidden.Count > 0)
        {
            m_CheatCodeParamList.AddRange(hidden);
            hidden.Clear();
            return true;
        }

        hidden.AddRange(m_CheatCodeParamList.Where(entry => IsInGroup(entry, className)));
        m_CheatCodeParamList.RemoveAll(entry => IsInGroup(entry, className));
        return false;
    }

    internal void AddField(string className, object owner, FieldInfo field, Action? onChange)
    {
        var name = $"{className}/{field.Name}";
        if (field.FieldType == typeof(bool))
        {
            AddCheatCodeButton($"{name}: {field.GetValue(owner)}", entry =>
            {
                var isOn = !(bool)field.GetValue(owner)!;
                entry.buttonText = $"{name}: {isOn}";
                Store(isOn);
            });
        }
        else if (s_FieldReaders.TryGetValue(field.FieldType, out var read))
        {
            AddCheatCodeButtonWithInput(name, entry => Store(read(entry.Input)), new InputParam(field.GetValue(owner)));
        }

        void Store(object value)
        {
            field.SetValue(owner, value);
            onChange?.Invoke();
        }
    }

    private static bool IsInGroup(CheatCodeParam entry, string className) => StartsWith(entry, className + "/");

    private static bool StartsWith(CheatCodeParam entry, string start) => entry.buttonText.StartsWith(start, StringComparison.Ordinal);
}
