namespace com.brambleworks.pitchdesk.util;

/// <summary>Tells whether a name holds a word that no club should carry, also when digits stand in for letters.</summary>
public static class ProfanityCheck
{
    private static readonly string[] Anywhere = ["fuck", "asshole", "bitch", "bastard", "hitler", "nigger", "faggot", "wanker"];

    // These also occur inside harmless place names.
    private static readonly string[] WholeWords = ["ass", "arse", "shit", "cunt", "cock", "dick", "piss", "slut", "whore", "twat", "nazi"];

    public static bool ContainsProfanity(string name)
    {
        var plain = string.Concat(name.ToLowerInvariant().Select(c => "013457".IndexOf(c) is >= 0 and var i ? "oieast"[i] : c));
        return Anywhere.Any(plain.Contains) || plain.Split(' ').Any(word => WholeWords.Any(bad => word == bad || word == bad + "s"));
    }
}
