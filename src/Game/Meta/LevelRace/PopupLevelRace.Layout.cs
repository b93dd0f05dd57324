/*
 * Builds the whole level race popup in code and hands its parts to the PopupLevelRace it attaches.
 * Four windows lie over one backdrop: the offer, the running race, the result with a prize and the
 * result without one. Group makes each window inactive, and the popup's Prepare later switches on
 * the one that is wanted. Objects made here are kept in locals because each is used twice, once in
 * a window and once as a field.
 */
namespace Kavro.Meta.LevelRace;

public sealed partial class PopupLevelRace
{
    public static SceneObject Build()
    {
        // Behind the windows, so that a tap beside them closes the popup.
        var backdrop = Widgets.Image(Color.Clear).Stretch().Object.Named("Backdrop").Attach(new Button());
        // Ranks 0 to 2 go into the prize window and 3 and 4 into the other, so PlaceArt.Cups needs
        // at least five entries or the indexing below throws.
        var cups = PlaceArt.Cups.Select((cup, rank) => rank < 3 ? Kit.Hero(cup, 300) : Kit.Icon(cup, 280)).ToList();

        var join = Kit.PrimaryButton("Join");
        var noThanks = Kit.LinkButton("No, thanks");
        var start = Group("Level Race", Kit.Column(
            Podium(),
            Kit.Paragraph("Finish new levels faster than your rivals to win gold!"),
            Kit.EvenRow(
                Kit.Card(Kit.Caption("Time limit"), Kit.TimerPill(out var startTimer)),
                Kit.Card(Kit.Caption("First prize"), Kit.Gold(out var startPrize, 64).Height(96))),
            Widgets.Gap(0),
            Widgets.Column(join, noThanks)));

        var close = Kit.CloseButton();
        var race = Kit.PrimaryButton("Race on!");
        // One row for each possible racer is built up front; ShowGroupRacing fills as many as
        // there are rankings and hides the rest.
        var lanes = Enumerable.Range(0, LevelRaceConfig.MaxRacers).Select(_ => LevelRaceRankItem.Build()).ToList();
        var track = Kit.Column([.. lanes.Select(lane => lane.Object)]).FillAcross();
        // This is the only window given a corner cross, which is why Prepare shows btnCloseX for
        // groupRacing alone.
        var racing = Group("Level Race", Kit.Column(Kit.TimerPill(out var racingTimer), track, race), close);

        var congratulations = Kit.Title("Congratulations!").Tint(Palette.Gold);
        var wellDone = Kit.Title("Well done!");
        var rewardOk = Kit.RewardButton("Claim");
        var withReward = Group(
            "Race over",
            Kit.Column(cups[0], cups[1], cups[2], congratulations, wellDone, Kit.Inset(Kit.Gold(out var prize, 88)), rewardOk));

        var noRewardOk = Kit.PrimaryButton("OK");
        var withoutReward = Group(
            "Race over",
            Kit.Column(cups[3], cups[4], Kit.Paragraph("No prize this time. There is a new race every day!"), noRewardOk));

        return Kit.Overlay(backdrop, start, racing, withReward, withoutReward).Named("Level Race").With(new PopupLevelRace
        {
            buttonClose = backdrop,
            btnCloseX = close,
            groupStart = start,
            txtStartTimer = startTimer,
            txtStartPrize = startPrize,
            btnStartJoin = join,
            btnStartNoThanks = noThanks,
            groupRacing = racing,
            txtRacingTimer = racingTimer,
            btnRacingRace = race,
            listRankItems = lanes,
            groupFinishedWithReward = withReward,
            iconFinishedCupFirst = cups[0],
            iconFinishedCupSecond = cups[1],
            iconFinishedCupThird = cups[2],
            txtFinishedPrize = prize,
            txtFinishedCongratulations = congratulations,
            txtFinishedWellDone = wellDone,
            btnFinishedRewardOk = rewardOk,
            groupFinishedWithoutReward = withoutReward,
            iconFinishedCupFourth = cups[3],
            iconFinishedCupFifth = cups[4],
            btnFinishedNoRewardOk = noRewardOk,
        });
    }

    private static SceneObject Group(string title, SceneObject body, Button? close = null) =>
        Kit.Layer(title, Kit.Window(Kit.Title(title), body.Spacing(Kit.Space * 1.5f), close)).Inactive();

    /// <summary>
    /// The order is second, first, third, so that the winner's cup, the largest, stands in the
    /// middle. These icons are separate from the result cups, so ShowCup does not touch them.
    /// </summary>
    private static SceneObject Podium() => Kit
        .Row(Kit.Rays(520), Kit.Icon(PlaceArt.Cups[1], 190), Kit.Icon(PlaceArt.Cups[0], 280), Kit.Icon(PlaceArt.Cups[2], 170))
        .Align(Alignment.Centre, Alignment.End);
}
