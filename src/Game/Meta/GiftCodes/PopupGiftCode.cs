namespace Kavro.Meta.GiftCodes;

/// <summary>Takes a gift code. The <see cref="GiftCodeController"/> does the rest.</summary>
public sealed partial class PopupGiftCode : BasePopup
{
    private const string AskingHint = "Enter gift code here";

    public required Button confirmBtn;

    /// <summary>Also tells how an upload is going.</summary>
    public required InputField giftCodeInputField;

    /// <summary>The prompt, or why the last code was refused.</summary>
    public required Label txtHint;

    public override void Show()
    {
        base.Show();
        confirmBtn.Object.SetActive(true);
        ResetUI();
        giftCodeInputField.Focus();
    }

    public void ResetUI() => AskForCode(AskingHint, Palette.Text);

    public void AskForCode(string hint, Color color)
    {
        giftCodeInputField.Text = "";
        ShowHint(hint, color);
    }

    /// <summary>
    /// While a code is on its way to the server, Redeem says so and takes no other. The last code's result goes, so that
    /// the one to come is not read beside it.
    /// </summary>
    public void ShowChecking(bool isChecking)
    {
        confirmBtn.Interactable = !isChecking;
        confirmBtn.Label.Term = isChecking ? "Checking..." : "Redeem";
        if (isChecking)
            ShowHint(AskingHint, Palette.Text);
    }

    /// <summary>An upload tells how it goes in the field, which is the one message then.</summary>
    public void ShowStatus(string status)
    {
        giftCodeInputField.Text = status;
        ShowHint("", Palette.Text);
    }

    private void ShowHint(string hint, Color color) => txtHint.Tint(color).Term = hint;

    protected override void OnCreate()
    {
        base.OnCreate();
        giftCodeInputField.OnSubmit.Add(_ =>
        {
            if (confirmBtn.Object.IsActive)
                confirmBtn.OnClick.Invoke();
        });
    }
}
