/*
 * Builds six hidden icons inside an inactive layer; the component's SpawnEffect switches on the
 * layer and then one icon per tube, so a flight never shows more than six.
 */
namespace Kavro.Meta.Rewards;

public sealed partial class EffectTubeClaim
{
    private const int IconCount = 6;

    public static SceneObject Build()
    {
        SceneObject[] icons = [.. Enumerable.Range(0, IconCount).Select(_ => Token())];
        var flight = Kit.Layer("Tubes", icons).Inactive();
        return Kit.Layer("Tube Claim", flight)
            .With(new EffectTubeClaim { effectCoins = [.. icons.Select(icon => icon.Transform)], EffectCoins = flight });
    }

    private static SceneObject Token() => Kit.Icon(Tone.Green.RoundFace, 132).Holding(Kit.Icon(Glyph.AddTube, 84)).Hidden();
}
