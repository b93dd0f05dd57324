/*
 * Serves any question with two answers: Show stores the caller's callbacks, and the button
 * handlers, wired once in OnCreate, run whichever pair is current.
 */
namespace Kavro.Meta.Prompts;

/// <summary>Asks a question that has two answers.</summary>
public sealed partial class PopupConfirm : BasePopup
{
    public required Label textContent;
    public required Label textButtonConfirm;
    public required Label textButtonCancel;
    public required Button buttonConfirm;
    public required Button buttonCancel;

    /// <summary>
    /// Replaced at every showing, so a callback from an earlier question cannot run for a later
    /// one.
    /// </summary>
    private Action? onClickConfirm;
    private Action? onClickCancel;

    /// <summary>A button that is given no caption keeps the one it had.</summary>
    public void Show(string text, Action? onConfirm, Action? onCancel, string? textConfirm = null, string? textCancel = null)
    {
        Show();
        textContent.Text = text;
        (onClickConfirm, onClickCancel) = (onConfirm, onCancel);
        // Brings back a button that was switched off after an earlier showing.
        buttonConfirm.Object.SetActive(true);
        buttonCancel.Object.SetActive(true);
        if (!string.IsNullOrEmpty(textConfirm))
            textButtonConfirm.Text = textConfirm;
        if (!string.IsNullOrEmpty(textCancel))
            textButtonCancel.Text = textCancel;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonConfirm.OnClick.Add(() => Answer(onClickConfirm));
        buttonCancel.OnClick.Add(() => Answer(onClickCancel));
    }

    private void Answer(Action? callback)
    {
        // Runs while the popup is still up. A null callback makes the button merely close it.
        callback?.Invoke();
        Hide();
    }
}
