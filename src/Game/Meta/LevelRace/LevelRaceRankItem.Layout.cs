/*
 * Builds a racer's lane from parts that the item keeps, so that Init and ReloadData can change
 * them later. The pictures start without a sprite and the level text starts empty, so both methods
 * must run before the lane means anything.
 */
namespace Kavro.Meta.LevelRace;

public sealed partial class LevelRaceRankItem
{
    public static LevelRaceRankItem Build()
    {
        var item = new LevelRaceRankItem
        {
            iconCup = Kit.Icon(null, 96),
            txtLevel = Kit.Value("", 38).Size(380, 56).At(0, 0),
            progressLevel = Kit.ProgressBar(out var fill, width: 420, height: 68),
            imgFill = fill,
            groupFinishedGold = Kit.Icon(KitArt.CoinPile, 84),
            groupFinishedNormal = Kit.Icon(KitArt.FinishFlag, 84),
            iconRank = Kit.Icon(null, 84),
            iconPlayerRankGlow = Kit.SelectionFrame().Tint(Palette.Good),
            iconPlayerRankTag = Kit.Tag(Kit.Heading(PlayerName.Default), Tone.Green).On(Anchor.TopLeft, 66, 0),
        };

        // The level text sits inside the bar, not beside it. Both finish pictures take a place in
        // the row, and Init shows the one that fits the rank.
        return Kit.ListRow(
                item.iconRank,
                item.progressLevel.Holding(item.txtLevel),
                item.groupFinishedGold,
                item.groupFinishedNormal,
                item.iconCup,
                item.iconPlayerRankGlow,
                item.iconPlayerRankTag)
            .Spacing(Kit.Space * 0.75f)
            .Attach(item);
    }
}
