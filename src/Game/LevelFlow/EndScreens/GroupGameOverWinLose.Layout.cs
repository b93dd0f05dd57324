/*
 * Builds the praise banner and hands its moving parts to the component. Where the ribbon and
 * pennants stand when built matters: ShowTween records it on its first run as the place to sweep
 * back to.
 */
namespace Kavro.LevelFlow.EndScreens;

public sealed partial class GroupGameOverWinLose
{
    public static GroupGameOverWinLose Build()
    {
        var ribbon = EndScreenArt.Ribbon(out var praise);
        var pennants = Widgets.Picture(EndScreenArt.Pennants).Size(760, 130).At(0, -100);
        var crown = Kit.Icon(EndScreenArt.Crown, 290).At(0, 200);
        var banner = new SceneObject("Banner", Kit.Rays(820).At(0, 150), pennants, crown, ribbon);

        return new GroupGameOverWinLose
        {
            rectangle1 = ribbon.Transform,
            rectangle2 = pennants.Transform,
            textWinLost = praise,
            imageCrown = crown,
        }.OnObject("Praise", banner);
    }
}
