using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Orvex.Modules.Auth;
using Generated.Tallis.Modules.Metadata;

namespace com.brambleworks.pitchdesk.mvcs.player.model.vo;

/// <summary>The account of a person who plays the game; its id is the account's id.</summary>
public sealed class PlayerVO : BaseVO
{
    /// <summary>The manager's name.</summary>
    public string displayName { get; set; } = "";

    public Location location { get; set; } = new();

    /// <summary>The time zone that the server was last told, as the device's zone identifier.</summary>
    public string timeZone { get; set; } = "";

    public long creationTimeInMilliseconds { get; set; }

    /// <summary>The day of the last friendly, counted from the Unix epoch.</summary>
    public long? lastFriendlyMatch { get; set; }

    public DSGVOStateVO dsgvoState { get; set; } = new();

    public bool showAppRating { get; set; } = true;

    public bool? online { get; set; }

    public bool IsNewPlayer { get; set; }

    public CredentialsEmailServerModel? email { get; set; }

    public QualityOptions? quality { get; set; }

    public List<Penalty>? penalties { get; set; }

    public bool admin { get; set; }

    public bool IsOnline => online ?? false;

    public bool isEmailUser => GetEmail().Length > 0;

    public bool PlayedFriendlyMatchToday => lastFriendlyMatch >= GameTimer.Now / TimeSpan.MillisecondsPerDay;

    public string GetEmail() => email?.Email ?? "";

    /// <summary>The first penalty of the feature that is still in force.</summary>
    public Penalty? GetPenalty(Penalty.Features feature) =>
        penalties?.Find(penalty => penalty.feature == feature && (penalty.IsPermanent || penalty.blockedUntil > GameTimer.Now));
}
