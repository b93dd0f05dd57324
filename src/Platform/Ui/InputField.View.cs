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

    /// <summary>Lies behind the selected text, beside the label under the same parent.</summary>
    public required Image Highlight { get; init; }

    /// <summary>At rest, a long text goes onto more lines where the field is tall enough, before it shrinks.</summary>
    public bool WrapsAtRest { get; set; }

    protected override void OnCreate() => Show();

    protected internal override void OnUpdate() =>
        Caret.Enabled = HasFocus && (Time.RealElapsed - m_ShownAt) % (2 * BlinkTime) < BlinkTime;

    private void Show()
    {
        m_ShownAt = Time.RealElapsed;
        var caretIndex = m_Editing.Caret;
        Label.Text = Text.Insert(caretIndex, m_Composition);
        Placeholder?.SetActive(Label.Text == "");
        Caret.Enabled = HasFocus;
        Highlight.Enabled = HasFocus && m_Editing.HasSelection && m_Composition == "";

        // At rest a long text wraps or shrinks so that all of it can be read. While it is edited it stays on one line and
        // slides to keep the caret in view.
        (Label.Shrink, Label.Wrap) = (!HasFocus, !HasFocus && WrapsAtRest);
        if (!HasFocus)
        {
            Label.At(0, 0);
            return;
        }

        var box = Label.Transform.Rect;
        var caret = Label.CaretX(caretIndex + m_Composition.Length) - box.Min.X;
        var room = box.Width - CaretWidth;
        var slide = MathF.Min(-Label.Transform.AnchoredPosition.X, MathF.Max(0, Label.TextRect.Width - room));
        var shift = -MathF.Max(0, MathF.Max(caret - room, MathF.Min(slide, caret)));
        Label.At(shift, 0);
        Caret.Size(CaretWidth, Label.FontSize * 1.1f).At(caret, 0);
        if (!Highlight.Enabled)
            return;

        var start = Label.CaretX(m_Editing.SelectionStart) - box.Min.X;
        var end = Label.CaretX(m_Editing.SelectionEnd) - box.Min.X;
        Highlight.Size(end - start, Label.FontSize * 1.2f).At(shift + start, 0);
    }
}
