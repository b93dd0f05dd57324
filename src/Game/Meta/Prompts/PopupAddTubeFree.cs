namespace Kavro.Meta.Prompts;

/// <summary>Offers an extra tube for nothing. The level flow wires the button.</summary>
public sealed partial class PopupAddTubeFree : BasePopup
{
    public required Button btnAddTubeFree;
}
