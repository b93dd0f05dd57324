namespace Kavro.LevelFlow.EndScreens;

public sealed partial class LevelRaceRankItemEndgame
{
    public static LevelRaceRankItemEndgame Build()
    {
        var pin = Kit.Icon(PlaceArt.Pins[0], 92);
        var glow = Kit.Glow(200).Hidden();
        var tag = Kit.Tag(Kit.Heading(PlayerName.Default), Tone.Green).On(Anchor.Top, 0, 26).Inactive();
        return new LevelRaceRankItemEndgame
        {
            iconRank = pin,
            iconPlayerRankGlow = glow,
            iconPlayerRankTag = tag,
            listIconRankSprites = PlaceArt.Pins,
        }.OnObject("Racer", glow, pin, tag).Size(92).Anchors(Anchor.TopLeft, Anchor.TopLeft, new Vector2(0.5f, 0.1f));
    }
}
