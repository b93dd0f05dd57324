/*
 * Shows a tab as selected or not by switching between two images, so that SetSelected leaves
 * exactly one of them on.
 */
namespace Kavro.Meta.Popups;

/// <summary>One tab of a <see cref="BasePopupTab"/>.</summary>
public class BaseTab : BaseBehaviour
{
    public required Button button;
    public required Image imageSelect;
    public required Image imageNotSelect;

    public virtual void SetSelected(bool selected)
    {
        imageSelect.Object.SetActive(selected);
        imageNotSelect.Object.SetActive(!selected);
    }
}
