namespace Kavro.Puzzle.Effects.Backdrops;

/// <summary>
/// A backdrop that switches between day and night decorations. The main scene uses <see cref="BackgroundCanvasUI"/>.
/// It has a namespace to itself so that it does not clash with the platform's <c>Background</c>, which runs workers.
/// </summary>
public sealed class Background : Component
{
    public required SceneObject objectDay;
    public required SceneObject objectNight;
    public required SceneObject objectNightV1;
    public required SceneObject objectNightV2;
    public required Image background;
    public required Image backgroundTop;

    public void SetTheme(ThemeType themeType)
    {
        objectDay.SetActive(themeType == ThemeType.Day);
        objectNight.SetActive(themeType == ThemeType.NightV1);
    }

    public void UpdateThemeNightABTest()
    {
        var version = Pool.Get<Game>().backgroundVersion;
        objectNightV1.SetActive(version == 1);
        objectNightV2.SetActive(version == 2);
    }

    /// <summary>Every picture theme stands on the night decorations, whichever it is.</summary>
    public void SetBackground(int themeId)
    {
        SetTheme(ThemeType.NightV1);
        background.Object.SetActive(true);
        backgroundTop.Object.SetActive(backgroundTop.Sprite is not null);
    }
}
