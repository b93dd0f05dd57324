namespace Kavro.Look;

/// <summary>How the player is called on screen: by the name they chose, or else by the game's word for them.</summary>
public static class PlayerName
{
    /// <summary>
    /// The name of a player who has not chosen one. It is saved as it stands, in every language, and is also the term
    /// that translates it; a typed name is longer, so it can never be mistaken for this one.
    /// </summary>
    public const string Default = "You";

    /// <summary>A chosen name as typed; the default one in the player's language, following a change of it.</summary>
    public static void Show(Label label, string name)
    {
        if (name == Default)
            label.Term = Default;
        else
            label.Text = name;
    }

    /// <summary>The name as <see cref="Show"/> reads at this moment, for a field that the player edits from there.</summary>
    public static string Shown(string name) => name == Default ? Terms.Get(Default) : name;
}
