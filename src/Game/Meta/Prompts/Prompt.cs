namespace Kavro.Meta.Prompts;

/// <summary>The shape that the prompts share: a picture, a sentence or two, and the answers below them.</summary>
internal static class Prompt
{
    public const float AnswerWidth = 600;

    public static SceneObject Dialog(string title, SceneObject picture, Label text, SceneObject answers, Button? close = null) =>
        Kit.Dialog(title, Kit.Column(picture, text, answers).Spacing(1.5f * Kit.Space), close);

    /// <summary>The answer we hope for, over the quiet way out.</summary>
    public static SceneObject Answers(Button yes, SceneObject no) => Kit.Column(yes.Width(AnswerWidth), no).Spacing(Kit.Space / 2);

    /// <summary>Sets a picture of any shape in rays of light.</summary>
    public static SceneObject InRays(SceneObject picture) => new SceneObject("Hero", Kit.Rays(560), picture).Size(600, 320);
}
