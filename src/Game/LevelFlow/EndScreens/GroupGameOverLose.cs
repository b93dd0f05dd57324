namespace Kavro.LevelFlow.EndScreens;

/// <summary>Shown when a bomb runs out of moves.</summary>
public sealed class GroupGameOverLose : _BaseController
{
    public required Button buttonContinue;
    public required Button buttonRestart;
    public Action? onClickContinue;
    public Action? onClickRestart;

    public static GroupGameOverLose Build()
    {
        var goOn = Kit.AdButton("Continue").Width(600);
        var restart = Kit.SecondaryButton("Restart", Glyph.Replay).Width(600);
        var body = Kit.Column(
            Kit.Icon(EndScreenArt.Blast, 400), Kit.Paragraph("The bomb went off before its color was sorted."), goOn, restart);
        return Kit.Dialog("Out of moves", body.Spacing(36))
            .Attach(new GroupGameOverLose { buttonContinue = goOn, buttonRestart = restart });
    }

    public void Show(bool showContinue)
    {
        buttonContinue.Object.SetActive(showContinue);
        Object.SetActive(true);
    }

    public void Hide()
    {
        Game.isLockClick = false;
        Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        buttonContinue.OnClick.Add(() => onClickContinue?.Invoke());
        buttonRestart.OnClick.Add(() => onClickRestart?.Invoke());
    }
}
