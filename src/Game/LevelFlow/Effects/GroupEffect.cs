/*
 * Stacks the reward effects under one canvas and looks each up by type among its children on every
 * read, so no reference is cached and effects that are switched off are found too.
 */
namespace Kavro.LevelFlow.Effects;

/// <summary>Holds the reward effects that the levels and the screens around them share.</summary>
public sealed class GroupEffect : BaseBehaviour
{
    public EffectCoinClaim EffectCoinClaim => SingleGetChild<EffectCoinClaim>(includeInactive: true);

    public EffectReceiveItem EffectReceiveItem => SingleGetChild<EffectReceiveItem>(includeInactive: true);

    public EffectTubeClaim EffectTubeClaim => SingleGetChild<EffectTubeClaim>(includeInactive: true);

    public static GroupEffect Build()
    {
        // Each property needs its effect in this array, or it has no child to find.
        SceneObject[] effects =
        [
            EffectReceiveItem.Build(),
            EffectCoinClaim.Build(),
            EffectTubeClaim.Build(),
        ];

        return new SceneObject("Effects", effects).With(new UiCanvas { SortingOrder = Layers.Effects }).Attach(new GroupEffect());
    }
}
