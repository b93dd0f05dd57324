/*
 * Builds a racer's pin as two nested objects, so that two movements can run at once. Init moves
 * the anchors of the outer one to the racer's progress, while StandAside shifts only the inner
 * body.
 */
namespace Kavro.LevelFlow.EndScreens;

public sealed partial class LevelRaceRankItemEndgame
{
    public const float PinSize = 92;

    public static LevelRaceRankItemEndgame Build()
    {
        // A starting sprite only; ShowRank later picks from the same list by rank.
        var pin = Kit.Icon(PlaceArt.Pins[0], PinSize);
        var glow = Kit.Glow(200).Hidden();
        var tag = Kit.Tag(Kit.Heading(PlayerName.Default), Tone.Green).On(Anchor.Top, 0, 26).Inactive();
        var body = new SceneObject("Pin", glow, pin, tag).Size(PinSize).At(0, 0);
        return new LevelRaceRankItemEndgame
        {
            iconRank = pin,
            iconPlayerRankGlow = glow,
            iconPlayerRankTag = tag,
            listIconRankSprites = PlaceArt.Pins,
            body = body.Transform,
        }.OnObject("Racer", body).Size(PinSize).Anchors(Anchor.TopLeft, Anchor.TopLeft, new Vector2(0.5f, 0.1f));
    }
}
