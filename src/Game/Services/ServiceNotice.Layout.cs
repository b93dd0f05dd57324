namespace Kavro.Services;

public sealed partial class ServiceNotice
{
    public static ServiceNotice Build()
    {
        var (title, message, caption) = (Kit.Title(), Kit.Paragraph(), Kit.Caption());
        var detail = Kit.Paragraph().Font(36).Tint(Palette.Gold);
        detail.IsRich = false;

        // A path or an address is read a piece at a time, and may part anywhere; shrunk to fit a long name, it could not be read.
        detail.Shrink = false;

        var inset = Kit.Inset(caption, detail);
        var ok = Kit.PrimaryButton("OK");
        var dialog = Kit.Dialog(title, Kit.Column(message, inset, ok).Spacing(48));
        return new UiCanvas { SortingOrder = Layers.Notices }.OnObject("Service Notice", dialog).Object.Attach(new ServiceNotice
        {
            dialog = dialog,
            textTitle = title,
            textMessage = message,
            groupDetail = inset,
            textDetailCaption = caption,
            textDetail = detail,
            buttonOk = ok,
        });
    }
}
