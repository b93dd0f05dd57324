namespace Kavro.Platform.Immediate;

/// <summary>A component that draws an immediate-mode interface on a layer of its own. It must not be under a canvas.</summary>
public abstract class GuiBehaviour : Component
{
    public required int SortingOrder { get; init; }

    protected Gui Gui => field ??= CreateGui();

    /// <summary>Describes the interface as it is in this frame. Whatever is left out disappears.</summary>
    protected abstract void OnGui();

    protected internal override void OnUpdate()
    {
        Gui.BeginFrame();
        OnGui();
        Gui.EndFrame();
    }

    private Gui CreateGui()
    {
        var gui = new Gui(SortingOrder);
        Object.Add(gui.Canvas);
        return gui;
    }
}
