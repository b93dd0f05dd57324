using System.Text.Json.Serialization;
using Kavro.Puzzle.Skins.Balls;
using Kavro.Puzzle.Skins.Themes;

namespace Kavro.Puzzle.Skins;

/// <summary>
/// The themes: their colours from <c>assets/config/ThemeData.json</c>, their pictures from <see cref="ThemeArt"/>.
/// </summary>
public sealed partial class ThemeData : IValidatedConfig
{
    public List<Param> listTheme = [];

    private Dictionary<ThemeType, Param>? m_DictionaryTheme;

    /// <summary>Built on first use, so it does not see later changes to the list.</summary>
    public Dictionary<ThemeType, Param> DictionaryTheme => m_DictionaryTheme ??= listTheme.ToDictionary(theme => theme.themeType);

    public static ThemeData Load()
    {
        var data = ConfigAssets.Load<ThemeData>();
        foreach (var theme in data.listTheme)
            (theme.backgroundSimple, theme.backgroundTile, theme.backgroundTop) = ThemeArt.Of(theme.themeType);
        return data;
    }

    public Param GetThemeParamByType(ThemeType themeType) => DictionaryTheme[themeType];

    public Param GetCurrentThemeParam() => GetThemeParamByType(Pool.Get<PlayerSecret>().currentThemeType);

    public Color GetCurrentBallColor(int ballIndex) => GetCurrentThemeParam().colors[ballIndex];

    public void Validate(ConfigCheck check)
    {
        check.That(
            listTheme.Select(theme => theme.themeType).Order().SequenceEqual(Enum.GetValues<ThemeType>().Except([ThemeType.None])),
            nameof(listTheme),
            "must hold every theme once");
        check.Each(listTheme, nameof(listTheme), (theme, row) =>
            row.That(theme.colors.Count >= Ball.Colours.Length, nameof(theme.colors), $"must hold {Ball.Colours.Length} colours"));
    }

    public sealed class Param
    {
        public string name = "";
        public ThemeType themeType;

        [JsonIgnore] public Sprite? backgroundSimple;
        [JsonIgnore] public Sprite? backgroundTile;
        [JsonIgnore] public Sprite? backgroundTop;

        public Color backgroundColor;

        /// <summary>A veil over the scene, which keeps a bright one from competing with the balls.</summary>
        public Color blurColor;

        public Color textMainColor = Color.White;
        public Color cameraColor = new(0.1f, 0.1f, 0.1f);

        /// <summary>The tints of the plain ball set, by colour id.</summary>
        public List<Color> colors = [];
    }
}
