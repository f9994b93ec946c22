namespace com.brambleworks.pitchdesk.mvcs.loans.model.vo;

/// <summary>The limits on lending a player to another club.</summary>
public sealed class FPLoanConfigurationVO
{
    public int maxAge { get; set; }

    public float maxSeasonProgress { get; set; }

    public int minContractDuration { get; set; }

    public int maxTriesToLoanFp { get; set; }

    public int loanOfferExpireTimeInMinutes { get; set; }
}
