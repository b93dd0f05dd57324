namespace Kavro.Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first <typeparamref name="T"/> on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in m_Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on this object or below it, depth first.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in m_Children)
        {
            if ((includeInactive || child.IsActive) && child.Find<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on this object or below it, depth first.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(member => member.m_Components).OfType<T>()];

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? m_Parent?.FindAbove<T>();

    /// <summary>This object and its descendants, depth first.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var member))
        {
            yield return member;
            for (var i = member.m_Children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || member.m_Children[i].IsActive)
                    pending.Push(member.m_Children[i]);
            }
        }
    }

    /// <summary>
    /// Copies the subtree under <paramref name="parent"/>, or to the top of the scene. <see cref="Cloner"/> says what is copied.
    /// </summary>
    public SceneObject Clone(SceneObject? parent = null)
    {
        var copy = Cloner.Copy(this);
        copy.SetParent(parent);
        return copy;
    }
}
