namespace Generated.Tallis.Modules.Livereward;

// These members belong to the client and stay out of the wire form, copies and equality.
public partial class LiveParticipationsServerModel
{
    /// <summary>The server has just counted a participation, so the progress bar animates.</summary>
    public bool JustCollected { get; set; }

    public bool RewardEarned { get; set; }
}
