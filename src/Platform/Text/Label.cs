using Kavro.Platform.Localization;
using Kavro.Platform.Ui;

namespace Kavro.Platform.Text;

/// <summary>
/// A text, in the interface or on the board. Its box is the object's rectangle, in which it is centred vertically;
/// a side of no length sets no limit.
/// </summary>
public sealed partial class Label : Drawable, IMeasurable
{
    private string m_Text = "";
    private string? m_Term;

    /// <summary>What is shown. Setting it ends the following of a <see cref="Term"/>.</summary>
    public string Text
    {
        get => m_Term is null || IsLive ? m_Text : Translation(m_Term);
        set
        {
            m_Term = null;
            Reshape(ref m_Text, value ?? "");
        }
    }

    /// <summary>The key of a term that is shown in whatever the language is.</summary>
    public string? Term
    {
        get => m_Term;
        set
        {
            m_Term = value;
            Translate();
        }
    }

    /// <summary>The count that the <see cref="Term"/> is said for, which picks its form: "1 file", "2 files". Null for a term
    /// that counts nothing.</summary>
    public long? TermCount
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    }

    /// <summary>In the object's own units.</summary>
    public float FontSize { get; set => Reshape(ref field, value); } = 48;

    /// <summary>Whether tags are read. Text that a player or a server wrote should have this off.</summary>
    public bool IsRich { get; set => Reshape(ref field, value); } = true;

    public TextAlign Align { get; set => Reshape(ref field, value); } = TextAlign.Centre;

    public bool Wrap { get; set => Reshape(ref field, value); }

    /// <summary>Lets the text go down to half its size to stay inside its box.</summary>
    public bool Shrink { get; set => Reshape(ref field, value); } = true;

    /// <summary>As a share of the font size.</summary>
    public float OutlineWidth { get; set => Reshape(ref field, value); }

    /// <summary>How much thicker the outline is below the letters, as a share of the font size.</summary>
    public float OutlineDrop { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>Bends the text: from the place across it, 0 to 1, to the lift there in the object's units.</summary>
    public Func<float, float>? Warp
    {
        get;
        set
        {
            // The same function may well bend differently by now.
            field = value;
            ForgetLayout();
            if (IsLive)
                Scene.Invalidate(Object);
        }
    }

    protected override void OnEnable()
    {
        Terms.Changed += Translate;
        Translate();
    }

    protected override void OnDisable() => Terms.Changed -= Translate;

    protected override void OnDestroy() => ForgetLayout();

    private void Translate()
    {
        if (m_Term is not null && IsLive)
            Reshape(ref m_Text, Translation(m_Term));
    }

    private string Translation(string term) => TermCount is { } count ? Terms.Get(term, count) : Terms.Get(term);

    private void Reshape<T>(ref T field, T value)
    {
        if (!Change(ref field, value))
            return;

        m_Glyphs = null;
        m_Measured = null;
        ForgetLayout();
        if (Object is not null)
            Layout.Invalidate(Transform);
    }
}
