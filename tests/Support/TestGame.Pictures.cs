using Kavro.LevelFlow.Bars;
using SkiaSharp;

namespace Kavro.Tests.Support;

public sealed partial class TestGame
{
    // A text drawn smaller than this share of its size stands out beside its neighbours at full size.
    private const float SmallestShare = 0.9f;

    /// <summary>
    /// Writes the stage to <c>artifacts/screens/name.png</c>, then fails on a missing sprite, glyph or term, a text outside
    /// its box, shrunk too far or cut inside a Japanese phrase for nothing, or a live button off the stage, in any language.
    /// No time passes, but dialogs are shown as they end their pop-in.
    /// </summary>
    public void Picture(string name, float scale = 0.5f)
    {
        Settle();
        var shown = Terms.Language;
        AssertWhole(name, FlawsInEveryLanguage(language =>
        {
            if (language == shown)
                Write(name, scale);
        }));
    }

    /// <summary>A <see cref="Picture"/> in each language, each written as <c>name-language.png</c>.</summary>
    public void PictureInEveryLanguage(string name)
    {
        Settle();
        AssertWhole(name, FlawsInEveryLanguage(language => Write($"{name}-{language.ToLowerInvariant()}", 0.35f)));
    }

    /// <summary>What <see cref="Picture"/> would complain about, in the language of the moment.</summary>
    public static IEnumerable<string> Flaws() => LiveComponents()
        .Select(FlawOf)
        .OfType<string>()
        .Concat(Terms.Missing.Select(term => $"The term \"{term}\" is missing."));

    /// <summary>
    /// The flaws of the screen in each language, the current one last, so that the screen is left in it. Each language is
    /// chosen as the player chooses it, so the texts that the game writes again on a change of language follow by themselves;
    /// only those that a screen put together once are put into the language by the <see cref="Phrasebook"/>, and back again after.
    /// </summary>
    private List<string> FlawsInEveryLanguage(Action<string> atEach)
    {
        var original = Terms.Language;
        var shown = LiveComponents().OfType<Label>().ToDictionary(label => label, label => label.Text);
        var flaws = new List<string>();
        foreach (var language in Terms.Languages.OrderBy(language => language == original))
        {
            var missing = Terms.Missing.Count;
            SwitchLanguage(language);
            var set = SetByScreen(shown, original, language);
            Layout.Flush();
            atEach(language);
            flaws.AddRange(LiveComponents().Select(FlawOf).OfType<string>()
                .Select(flaw => $"{language}: {flaw}"));
            flaws.AddRange(Terms.Missing.Skip(missing).Select(term => $"{language}: the term \"{term}\" is missing."));
            set.ForEach(label => label.Text = shown[label]);
        }

        return [.. flaws.Distinct()];
    }

    // The texts that stayed as the screen set them in the first language, put into this one.
    private static List<Label> SetByScreen(Dictionary<Label, string> shown, string original, string language)
    {
        var set = new List<Label>();
        foreach (var (label, text) in shown)
        {
            if (label is { Term: null, IsLive: true } && label.Text == text && language != original
                && Phrasebook.Translate(text, original, language) is { } translated && translated != text)
            {
                label.Text = translated;
                set.Add(label);
            }
        }

        return set;
    }

    private static void AssertWhole(string name, List<string> flaws) =>
        Assert.True(flaws.Count == 0, $"The picture \"{name}\" has flaws:\n{string.Join('\n', flaws)}");

    private static void Settle()
    {
        Scene.FindAll<PopIn>().ForEach(popIn => popIn.Finish());
        Layout.Flush();
    }

    private void Write(string name, float scale)
    {
        using var bitmap = Render(scale);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(ScreensFolder(), $"{name}.png"), png.ToArray());
    }

    private static IEnumerable<Component> LiveComponents() => Scene.FindAll<Component>()
        .Where(component => component.IsLive && component is not Drawable { Alpha: <= 0 } && !IsFadedOut(component.Object));

    private static string? FlawOf(Component component) => component switch
    {
        SpriteRenderer { Sprite: null } => $"{component} has no sprite.",
        Image { Sprite: null, Color: (1, 1, 1, _) } => $"{component} has no sprite.",
        Label { HasMissingGlyph: true } label => $"{label} lacks a glyph for \"{label.Text}\".",
        Label { Overflows: true } label => $"{label} cannot fit \"{label.Text}\" into {label.Transform.Size}.",
        Label { Term: not null, FontSize: >= 34, FittedSize: < 32 } label => $"{label} shrinks \"{label.Text}\" too far to read.",
        Label { Transform.Size.X: 0 } label when OnStage(label.TextRect, label).Width > Stage.Width =>
            $"{label} is wider than the stage.",
        Label label when IsWorded(label) && label.FittedSize < SmallestShare * label.FontSize =>
            $"{label} draws \"{label.Text}\" at {100 * label.FittedSize / label.FontSize:0}% of its size.",
        Label label when PhraseSplits.NeedlessSplit(label.Glyphs, label.Box, label.FontSize, label.OutlineWidth, label.Fit, label.Fitted)
            is { } whole => $"{label} cuts a phrase in \"{Spelled(label)}\" that {100 * whole / label.FontSize:0}% of its size keeps it whole.",
        Control { Interactable: true } control when IsOffStage(control.Object) && !HasSlidAway(control) =>
            $"{control} is off the stage.",
        _ => null,
    };

    // The game's own words, which a translation may lengthen; names, numbers and what the player typed may shrink as they must.
    private static bool IsWorded(Label label) => Phrasebook.Knows(Terms.Language, label.Text);

    private static string Spelled(Label label) => string.Join(" | ",
        label.Fitted.Lines.Select(line => string.Concat(label.Glyphs[line.Start..line.End].Select(glyph => glyph.Character))));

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
