using Generated.Tallis.Modules.Messaging;

namespace Pitchdesk.LocalServer;

/// <summary>The size of an inbox, the gifts that come by post, and the announcements to all managers.</summary>
public sealed record LetterRules(int KeptLetters, string WelcomeGift, string SeasonGift, AnnouncementsServerModel Announcements)
{
    public static LetterRules Current => DataFiles.Load<LetterRules>("letters");
}
