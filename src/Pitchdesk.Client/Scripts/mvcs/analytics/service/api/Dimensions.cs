namespace com.brambleworks.pitchdesk.mvcs.analytics.service.api;

/// <summary>The user properties that players are grouped by; the name is the property's key.</summary>
public enum Dimensions
{
    None = 0,
    ClubType = 1,
}

/// <summary>The values of <see cref="Dimensions.ClubType"/>.</summary>
public enum ClubTypes
{
    FreshClub = 0,
    LegacyClub = 1,
}
