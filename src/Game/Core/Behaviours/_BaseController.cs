namespace Kavro.Core.Behaviours;

/// <summary>The base of components that find the controllers in the scene, which works before those have registered.</summary>
public abstract class _BaseController : BaseBehaviour
{
    public static Game Game => Pool.Get<Game>();

    public static PlayerSecret PlayerSecret => Pool.Get<PlayerSecret>();
}
