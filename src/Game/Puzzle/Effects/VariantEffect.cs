namespace Kavro.Puzzle.Effects;

/// <summary>An effect whose children are its variants. It shows one at a time, picked by chance.</summary>
public abstract class VariantEffect : Component
{
    protected abstract List<ParticleEmitter> Variants { get; }

    public void StartEffect(Vector2 position)
    {
        StopEffect();
        var variant = Dice.Pick(Variants);
        variant.Transform.Position = position;

        // Showing an emitter starts it from the beginning.
        variant.Object.SetActive(true);
    }

    public void StartEffect() => StartEffect(Vector2.Zero);

    public void StartEffectTest() => StartEffect();

    public void StopEffect()
    {
        foreach (var variant in Variants)
            variant.Object.SetActive(false);
    }

    public void StopEffectNormally() => StopEffect();

    protected override void OnCreate()
    {
        Variants.AddRange(Particles.ChildrenOf(Object));
        StopEffect();
    }
}
