/*
 * Routes each key press to the focused target or, when there is none, into a set that BeginFrame
 * clears before it routes new reports.
 */
namespace Kavro.Platform.Input;

public sealed partial class InputRouter
{
    private readonly HashSet<Key> m_PressedKeys = [];
    private IKeyTarget? m_Focus;

    internal bool WasKeyPressed(Key key) => m_PressedKeys.Contains(key);

    internal void Focus(IKeyTarget? target)
    {
        var previous = m_Focus;
        if (previous == target)
            return;

        // Changed before the callbacks, so a Focus call made from inside one compares against the
        // new holder.
        m_Focus = target;
        previous?.OnFocusChanged(false);
        target?.OnFocusChanged(true);
    }

    private void PressKey(Key key, bool isShiftHeld)
    {
        if (m_Focus is null)
            m_PressedKeys.Add(key);
        else
            m_Focus.OnKey(key, isShiftHeld);
    }
}
