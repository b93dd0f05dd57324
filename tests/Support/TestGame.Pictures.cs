using Kavro.Core.Translations;
using Kavro.LevelFlow.Bars;
using SkiaSharp;

namespace Kavro.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>
    /// Writes the stage to <c>artifacts/screens/name.png</c>, then fails on a missing sprite, glyph or term, a text outside
    /// its box or shrunk too far, or a live button off the stage. No time passes, but dialogs are shown as they end their pop-in.
    /// </summary>
    public void Picture(string name, float scale = 0.5f)
    {
        Scene.FindAll<PopIn>().ForEach(popIn => popIn.Finish());
        Layout.Flush();

        using var bitmap = Render(scale);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(ScreensFolder(), $"{name}.png"), png.ToArray());

        var flaws = Flaws().ToList();
        Assert.True(flaws.Count == 0, $"The picture \"{name}\" has flaws:\n{string.Join('\n', flaws)}");
    }

    /// <summary>A <see cref="Picture"/> in each language, of a screen whose texts follow the language while it is open.</summary>
    public void PictureInEveryLanguage(string name)
    {
        var original = Terms.Language;
        foreach (var language in Terms.Languages)
        {
            Speak(language);
            Picture($"{name}-{language.ToLowerInvariant()}", 0.35f);
        }

        Speak(original);

        static void Speak(string language)
        {
            LocalizationWrapper.ChangeLanguage(language);
            LocalizationWrapper.LocalizeAll();
            Layout.Flush();
        }
    }

    /// <summary>What <see cref="Picture"/> would complain about.</summary>
    public static IEnumerable<string> Flaws() => Scene.FindAll<Component>()
        .Where(component => component.IsLive && component is not Drawable { Alpha: <= 0 } && !IsFadedOut(component.Object))
        .Select(FlawOf)
        .OfType<string>()
        .Concat(Terms.Missing.Select(term => $"The term \"{term}\" is missing."));

    private static string? FlawOf(Component component) => component switch
    {
        SpriteRenderer { Sprite: null } => $"{component} has no sprite.",
        Image { Sprite: null, Color: (1, 1, 1, _) } => $"{component} has no sprite.",
        Label { HasMissingGlyph: true } label => $"{label} lacks a glyph for \"{label.Text}\".",
        Label { Overflows: true } label => $"{label} cannot fit \"{label.Text}\" into {label.Transform.Size}.",
        Label { Term: not null, FontSize: >= 34, FittedSize: < 32 } label => $"{label} shrinks \"{label.Text}\" too far to read.",
        Label { Transform.Size.X: 0 } label when OnStage(label.TextRect, label).Width > Stage.Width =>
            $"{label} is wider than the stage.",
        Control { Interactable: true } control when IsOffStage(control.Object) && !HasSlidAway(control) =>
            $"{control} is off the stage.",
        _ => null,
    };

    // The top bar leaves the stage on purpose when a level is won.
    private static bool HasSlidAway(Control control) =>
        control.Object.FindAbove<GroupGamePlayUI>() is not null && Scene.Find<GameController>() is { IsLevelInPlay: false };

    private static bool IsFadedOut(SceneObject? member) =>
        member is not null && (member.Get<CanvasGroup>() is { IsLive: true, Alpha: 0 } || IsFadedOut(member.Parent));

    // What has scrolled away can be scrolled back.
    private static bool IsOffStage(SceneObject member)
    {
        var area = OnStage(member.Transform.Rect, member);
        var stage = Rect.Around(Stage.Centre, Stage.Size + new Vector2(2));
        return member.Parent?.FindAbove<ScrollView>() is null && !(stage.Contains(area.Min) && stage.Contains(area.Max));
    }

    private static Rect OnStage(Rect local, SceneObject owner) =>
        local.Transformed(owner.Transform.LocalToWorld * Camera.WorldToStageMatrix);

    private static string ScreensFolder()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Kavro.slnx")))
            root = root.Parent;
        return Directory.CreateDirectory(Path.Combine(root?.FullName ?? AppContext.BaseDirectory, "artifacts", "screens")).FullName;
    }
}
