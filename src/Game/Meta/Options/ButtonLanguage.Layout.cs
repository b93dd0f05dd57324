/*
 * Builds one row of the language chooser from a flag and a name, and gives the name's label to the
 * component, which recolours it on selection.
 */
namespace Kavro.Meta.Options;

public sealed partial class ButtonLanguage
{
    public static SceneObject Build(SystemLanguage language, string name, string country)
    {
        var label = Kit.Value(name, 56).Left().Flexible();
        var flag = Kit.Icon(KitArt.Disc, 92).Holding(Kit.Icon(Icons.Flag(country), 82));
        var row = Kit.ListRow(flag, label).Named(language.ToString()).Padding(new Insets(36, 0, 36, Tone.Depth)).Height(144);
        return Kit.Tappable(row.With(new ButtonLanguage(language, label)));
    }
}
