namespace com.brambleworks.pitchdesk.mvcs.seasonPass.controller;

/// <summary>Reports an advert that was watched for points.</summary>
public sealed class UpdateSeasonPassCommand : SeasonPassCommand
{
    public override void Execute()
    {
        Retain();
        SeasonPassService.UpdateSeasonPassProgress(adWatched: true, Store, FailWith("Cannot update sp progress"));
    }
}
