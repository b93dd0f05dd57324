namespace Kavro.Platform.Text;

/// <summary>The sprites that a text can show by name, as in <c>50&lt;sprite="coin"&gt;</c>.</summary>
public static class InlineSprites
{
    private static readonly Dictionary<string, Sprite> s_Sprites = [];

    public static void Register(string name, Sprite sprite) => s_Sprites[name] = sprite;

    internal static Sprite? Find(string name) => s_Sprites.GetValueOrDefault(name);
}
