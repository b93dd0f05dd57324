namespace Kavro.LevelFlow.Panels;

/// <summary>A piece of the interface that is shown and hidden as a whole.</summary>
public class BaseGroup : _BaseBehaviour
{
    public virtual void Show() => SetActive(true);

    public virtual void Hide() => SetActive(false);
}
