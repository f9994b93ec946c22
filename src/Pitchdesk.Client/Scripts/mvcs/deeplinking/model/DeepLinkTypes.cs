namespace com.brambleworks.pitchdesk.mvcs.deeplinking.model;

/// <summary>The kinds of link; a link's "type" is a member's name, case and all.</summary>
public enum DeepLinkTypes
{
    None = 0,
    DirectNegotiation = 1,
    Login = 4,
    FriendlyMatch = 5,
    CompetitionInvite = 6,
}
