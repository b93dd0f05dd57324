/*
 * Shows a rating on the star images found under its own object. SetStar changes only sprites and
 * StartGameOverEffect only scale and rotation, so neither undoes the other.
 */
namespace Kavro.LevelFlow.EndScreens;

/// <summary>A row of stars that shows a level's final rating.</summary>
public sealed partial class StarGroup : BaseBehaviour
{
    private const float Beat = 0.4f;

    [Transient]
    private readonly Dictionary<int, Sequence> m_DictionaryTween = [];

    /// <summary>
    /// Inactive stars count too, so hiding one does not shift the index of the rest.
    /// </summary>
    public List<Image> ListStar => SingleCreateIfNotExist(() => Object.FindAll<Image>(includeInactive: true));

    public void SetStar(int numberStar)
    {
        var resources = Pool.Get<GameResources>();
        // A rating of 2 fills indexes 0 and 1; zero leaves the whole row empty.
        foreach (var (index, star) in ListStar.Index())
            star.Sprite = index < numberStar ? resources.imageStarFull : resources.imageStarEmpty;
    }

    /// <summary>Spins the stars in, one after another.</summary>
    public void StartGameOverEffect()
    {
        foreach (var running in m_DictionaryTween.Values)
            running.Kill();
        m_DictionaryTween.Clear();

        foreach (var (index, image) in ListStar.Index())
        {
            // Each star takes two beats and starts one beat after its neighbour: index 1 swells to
            // 1.3 between 0.4 and 0.8, then settles to 1 by 1.2.
            var (star, start) = (image.Transform, Beat * index);
            (star.LocalScale, star.LocalRotation) = (Vector2.Zero, 0);
            m_DictionaryTween[index] = new Sequence()
                .Insert(start, star.ScaleTo(1.3f, Beat))
                .Insert(start, star.RotateTo(180, Beat).WithEase(Ease.Linear))
                .Insert(start + Beat, star.ScaleTo(1, Beat))
                .Insert(start + Beat, star.RotateTo(360, Beat).WithEase(Ease.Linear));
        }
    }
}
