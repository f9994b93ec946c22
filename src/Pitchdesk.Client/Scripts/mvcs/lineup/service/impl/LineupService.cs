/*
 * Serves formations and the own lineup from models that the server pushes, and other clubs'
 * lineups and snapshots from single requests. A load subscribes this service as a listener; the
 * pushed message is converted and stored as Latest, from which the load gets its result. The last
 * lineup message is kept unconverted so that edits can be undone. Formations must be loaded before
 * lineups, whose slots are built from them.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.service.api;
using com.brambleworks.pitchdesk.mvcs.lineup.service.converter;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Types;
using Orvex.VELL.Common;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;
using CompetitionRequest = Generated.Tallis.Modules.Competition.ClientRequestType;
using LineupConstants = Generated.Tallis.Modules.Lineup.ConstantsServerModel;
using LineupModelType = Generated.Tallis.Modules.Lineup.ModelType;
using LineupRequest = Generated.Tallis.Modules.Lineup.ClientRequestType;

namespace com.brambleworks.pitchdesk.mvcs.lineup.service.impl;

/// <inheritdoc cref="ILineupService"/>
public sealed class LineupService : VellService, ILineupService, IMessageUpdated<LineupConstants>, IMessageUpdated<LineupServerModel>
{
    private readonly PushedModelLoad<List<FormationVO>> _formations = new("Formations");
    /// <summary>
    /// Optional, because the manager may have no lineup: a revoked one becomes null, whereas
    /// revoked formations are reported with an error text.
    /// </summary>
    private readonly PushedModelLoad<LineupVO?> _lineup = new("Lineup", isOptional: true);
    /// <summary>
    /// The last pushed lineup as the server sent it. Edits change the converted lineup and not this
    /// message, which is why RevertLineup can go back to it.
    /// </summary>
    private LineupServerModel? _lineupServerModel;

    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public LineupUpdatedSignal LineupUpdateSignal { get; set; } = null!;

    public IPromise<List<FormationVO>> LoadAllFormations() => _formations.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Lineup, (int)LineupModelType.Constants, LineupConstants.Parser).WithListener(this).Ready());

    /// <summary>
    /// The own lineup is subscribed to and stays up to date; a foreign one is requested anew on
    /// each call and is not stored in _lineup.
    /// </summary>
    public IPromise<LineupVO?> LoadLineup(ClubVO club) => club == ClubModel.MyClub ? LoadMyLineup() : LoadForeignLineup(club);

    /// <summary>
    /// Players are matched by id with the given list, and one who is not in it leaves his slot
    /// empty. The result is detached from the lineup model, so the club's current lineup is not
    /// overwritten.
    /// </summary>
    public IPromise<LineupVO> LoadLineupSnapShot(ClubVO club, List<FieldPlayerVO> fieldPlayer) => SendRequest(
            ModuleType.Competition,
            CompetitionRequest.GetLastClubSnapshot,
            new GetLastClubSnapshotRequest { AccountId = club.id },
            GetLastClubSnapshotResult.Parser,
            RequestOrigin.User)
        .Then(result => LineupConverter.CreateDetached(result.ClubSnapshot.Lineup, club, FindFormation, fieldPlayer));

    /// <summary>
    /// Leaves _lineupServerModel as it is. Until the server pushes the saved lineup, a revert
    /// therefore goes back to the state before the save.
    /// </summary>
    public IPromise SetLineup(LineupVO lineup) => ConversionService.Convert<LineupVO, LineupServerModel>(lineup).Then(model =>
        SendVoidRequest(
            ModuleType.Lineup, LineupRequest.SetLineup, new SetLineupRequest { Lineup = model }, SetLineupResult.Parser, RequestOrigin.User));

    public IPromise<LineupVO> RevertLineup(LineupVO lineup)
    {
        // Nothing has been pushed yet, so there is no state to go back to.
        if (_lineupServerModel is null)
        {
            return Promise.Rejected<LineupVO>(new InvalidOperationException("there is nothing to revert"));
        }

        // The kept message belongs to one club, so a lineup of another is refused. Apply converts
        // the message again, which refills the same lineup object and clears its Dirty flag.
        return _lineupServerModel.AccountId == lineup.club.id.oid
            ? Apply(_lineupServerModel)
            : Promise.Rejected<LineupVO>(new InvalidOperationException("cannot restore foreign lineup"));
    }

    public void OnMessageUpdated(LineupConstants model)
    {
        // An existing configuration is refilled instead of replaced, so whoever already holds it
        // sees the new rules.
        var rules = ConfigurationModel.LineupConfiguration ??= new LineupConfigurationVO();
        rules.lineUpSize = model.LineupSize;
        // Removes groups that the new constants no longer list.
        rules.rowFillCount.Clear();
        foreach (var (name, count) in model.RowFillCount)
        {
            // Names that are not a known position group are skipped, and so are counts of zero: a
            // group with count 0 gets no entry at all.
            if (EnumUtil.TryParse(name, out PositionGroup group) && group != PositionGroup.UnknownPositionGroup && count > 0)
            {
                rules.rowFillCount[group] = count;
            }
        }

        // Comes after the rules, so that they are in place once the formations reach those waiting
        // in LoadAllFormations.
        ConversionService.Convert<Formation, FormationVO>(model.Formations).Done(formations => _formations.Latest = formations);
    }

    public void OnMessageUpdated(LineupServerModel model)
    {
        // Stored before the check below, so that a push which is held back is still what
        // RevertLineup restores.
        _lineupServerModel = model;
        // Converting would refill the very object being edited and clear its flag, so the edits
        // would be lost. The lineup is left alone until it is saved or reverted.
        if (_lineup.Latest is { Dirty: true } edited && edited.club.id.oid == model.AccountId)
        {
            Log.Warning("Supress Lineup update due to local changes");
            return;
        }

        Apply(model).Done();
    }

    void IMessageUpdated<LineupConstants>.OnMessageRevoked() => _formations.Revoke("ConstantsServerModel could not be loaded");

    /// <summary>
    /// Null stands for having no lineup, as LoadLineup promises its callers.
    /// </summary>
    void IMessageUpdated<LineupServerModel>.OnMessageRevoked() => _lineup.Latest = null;

    private IPromise<LineupVO?> LoadMyLineup() => _lineup.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Lineup, (int)LineupModelType.Lineup, LineupServerModel.Parser).WithListener(this).Ready());

    private IPromise<LineupVO?> LoadForeignLineup(ClubVO club)
    {
        var desc = new ClubDesc { Context = ClubDesc.Types.Context.Friendly, IsNpc = club.isNpc, Country = "De", Id = club.id };
        var request = new GetLineupRequest { ClubDesc = desc };
        // The converter fills the lineup model's record of that club. Apply is not used, since it
        // would make the foreign lineup the own one in _lineup and announce it.
        return SendRequest(ModuleType.Lineup, LineupRequest.GetLineup, request, GetLineupResult.Parser, RequestOrigin.User)
            .Then(result => ConversionService.Convert<LineupServerModel, LineupVO?>(result.Lineup));
    }

    // The first lineup reaches its caller through the load, so only later ones are announced.
    private IPromise<LineupVO> Apply(LineupServerModel model) => ConversionService.Convert<LineupServerModel, LineupVO>(model).Then(lineup =>
    {
        // This is the same object that the lineup model has for the club, which is how
        // OnMessageUpdated can see edits made elsewhere through its Dirty flag.
        _lineup.Latest = lineup;
        if (_lineup.IsResolved)
        {
            LineupUpdateSignal.Dispatch(lineup);
        }

        return lineup;
    });

    /// <summary>
    /// Searches the formations last pushed. An unknown id, or formations not yet loaded, throws,
    /// because a lineup cannot get its slots without a formation.
    /// </summary>
    private FormationVO FindFormation(ObjectId id) =>
        _formations.Latest?.Find(formation => formation.id == id) ?? throw new ArgumentException("invalid formation {f}");
}
