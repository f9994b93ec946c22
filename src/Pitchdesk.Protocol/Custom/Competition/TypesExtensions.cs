using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace Orvex.sdk.Custom.Services.Competition;

/// <summary>Questions about the competition module's enumerations.</summary>
public static class TypesExtensions
{
    /// <summary>True for league and cup matches, and for any kind that a later server may add.</summary>
    public static bool IsNotFriendly(this MatchType t) => t is not (MatchType.UnknownMatchType or MatchType.TypeFriendly);
}
