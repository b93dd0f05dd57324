/*
 * Builds the lose dialog and hands its two buttons to the component, so that the visibility switch
 * and click handlers there act on the very buttons that are drawn.
 */
namespace Kavro.LevelFlow.EndScreens;

public sealed partial class GroupGameOverLose
{
    public static GroupGameOverLose Build()
    {
        var goOn = Kit.AdButton("Continue").Width(600);
        var restart = Kit.SecondaryButton("Restart", Glyph.Replay).Width(600);
        var body = Kit.Column(
            Kit.Icon(EndScreenArt.Blast, 400), Kit.Paragraph("The bomb went off before its color was sorted."), goOn, restart);
        return Kit.Dialog("Out of moves", body.Spacing(36))
            .Attach(new GroupGameOverLose { buttonContinue = goOn, buttonRestart = restart });
    }
}
