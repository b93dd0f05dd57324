namespace Kavro.Meta.GiftCodes;

/// <summary>Takes a gift code. The <see cref="GiftCodeController"/> does the rest.</summary>
public sealed partial class PopupGiftCode : BasePopup
{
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

    public void ResetUI() => AskForCode("Enter gift code here", Palette.Text);

    public void AskForCode(string hint, Color color)
    {
        giftCodeInputField.Text = "";
        txtHint.Tint(color).Term = hint;
    }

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
