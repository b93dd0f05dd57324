using Kavro.Platform.Text;

namespace Kavro.Platform.Ui;

public sealed partial class InputField
{
    private const float CaretWidth = 4;

    private const double BlinkTime = 0.53;

    private double m_ShownAt;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    public required Image Caret { get; init; }

    protected override void OnCreate() => Show();

    protected internal override void OnUpdate() =>
        Caret.Enabled = HasFocus && (Time.RealElapsed - m_ShownAt) % (2 * BlinkTime) < BlinkTime;

    private void Show()
    {
        m_ShownAt = Time.RealElapsed;
        Label.Text = m_Text.Insert(m_Caret, m_Composition);
        Placeholder?.SetActive(Label.Text == "");
        Caret.Enabled = HasFocus;

        // At rest a long text shrinks so that all of it can be read. While it is edited it slides to keep the caret in view.
        Label.Shrink = !HasFocus;
        if (!HasFocus)
        {
            Label.At(0, 0);
            return;
        }

        var box = Label.Transform.Rect;
        var caret = Label.CaretX(m_Caret + m_Composition.Length) - box.Min.X;
        var room = box.Width - CaretWidth;
        var slide = MathF.Min(-Label.Transform.AnchoredPosition.X, MathF.Max(0, Label.TextRect.Width - room));
        Label.At(-MathF.Max(0, MathF.Max(caret - room, MathF.Min(slide, caret))), 0);
        Caret.Size(CaretWidth, Label.FontSize * 1.1f).At(caret, 0);
    }
}
