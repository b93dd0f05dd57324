namespace Kavro.Platform.Ui;

/// <summary>Fades or locks its object and everything below it as one.</summary>
public sealed class CanvasGroup : DrawScope
{
    public float Alpha { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Off, the controls inside ignore the pointer but keep their look.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer reaches what lies behind the group.</summary>
    public bool BlocksPointer { get; set; } = true;

    public override bool IsNeutral => Alpha == 1;

    /// <summary>A group that can be neither seen nor used is in nobody's way.</summary>
    internal bool LetsPointerThrough => !BlocksPointer || (Alpha == 0 && !Interactable);

    public override DrawContext Begin(in DrawContext context) => context with { Alpha = context.Alpha * Alpha };

    internal static bool AllowsInput(SceneObject? member) =>
        member is null || (member.Get<CanvasGroup>() is not { IsLive: true, Interactable: false } && AllowsInput(member.Parent));
}
