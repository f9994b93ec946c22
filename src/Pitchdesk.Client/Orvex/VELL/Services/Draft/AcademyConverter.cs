/*
 * Turns the server's academy data into the shared academy, player and action models. A full
 * YouthServerModel empties the player and action models and refills them, while a single player or
 * action is written into the instance that its model gives for the id. Players and actions refer
 * to each other by id, and both directions are resolved through GetById, so the code relies on
 * that call giving an instance even for an id not yet converted. Player values come from
 * CreateFieldPlayer in the base class.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Academy;
using mvcs.academy.model;
using mvcs.academy.model.api;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using AcademyTraining = Generated.Tallis.Modules.Academy.Training;

namespace Orvex.VELL.Services.Draft;

/// <summary>Fills the youth-player and card models, in which a played card and its player point at each other.</summary>
public sealed class AcademyConverter : CandidateConverter,
    IConverter<YouthServerModel, AcademyListVO>,
    IConverter<YouthServerModel.Types.Player, AcademyPlayerEntryVO>,
    IConverter<YouthAction, AcademyActionVO>,
    IConverter<AcademyTraining, ProgressionVO>
{
    [Inject] public IAcademyModel AcademyModel { get; set; } = null!;
    [Inject] public IModel<AcademyActionVO> AcademyActionModel { get; set; } = null!;
    [Inject] public IModel<AcademyPlayerEntryVO> AcademyPlayerModel { get; set; } = null!;
    [Inject] public INegotiationModel NegotiationModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    public AcademyListVO Convert(YouthServerModel model)
    {
        // The list object is created once and then reused, so holders of AcademyModel.Academy see
        // the new update time without fetching it again.
        var academy = AcademyModel.Academy ??= new AcademyListVO();
        academy.nextUpdateTime = model.DtValidUntil.GetUnixMillis();

        // Emptied only now that the answer is here, so that a slow or failed load leaves the academy as it was.
        AcademyPlayerModel.RemoveAll();
        AcademyActionModel.RemoveAll();
        // Players go first although they point at actions that are converted in the next step; the
        // action's own Convert later fills in what GetById handed out here.
        AcademyPlayerModel.Add(model.Players.Select(Convert));
        AcademyActionModel.Add(model.Actions.Select(Convert));
        return academy;
    }

    public AcademyPlayerEntryVO Convert(YouthServerModel.Types.Player model)
    {
        var fieldPlayer = CreateFieldPlayer(model.FieldPlayer);
        // The base class gives the player a bare club with only an id; the academy's players get
        // the user's full club instead.
        fieldPlayer.club = ClubModel.MyClub;

        var entry = AcademyPlayerModel.GetById(fieldPlayer.id);
        entry.fieldPlayer = fieldPlayer;
        entry.progression = Convert(model.Training);
        entry.UnlockSkillSlots(model.Training.SkillTraining);
        entry.negotiation = NegotiationModel.GetById(ObjectId.FromString(model.NegotiationId));
        entry.action = AcademyActionModel.GetById(ObjectId.FromString(model.ActionId));
        entry.updateTimeStamp = GameTimer.Now;
        return entry;
    }

    public AcademyActionVO Convert(YouthAction model)
    {
        var action = AcademyActionModel.GetById(new ObjectId(model.Id));
        action.updateTimeStamp = GameTimer.Now;
        // The counterpart of entry.action: it makes the played card lead back to its player.
        action.targetEntry = AcademyPlayerModel.GetById(ObjectId.FromString(model.FieldPlayerId));
        action.type = model.Type;
        action.quality = model.Quality;
        action.value = (float)model.Value;
        return action;
    }

    /// <summary>
    /// Builds a new object on each call, so an entry's progression is replaced as a whole and not
    /// updated in place.
    /// </summary>
    public ProgressionVO Convert(AcademyTraining model) =>
        new() { strength = (float)model.StrengthTraining, scouting = (float)model.Scouting, skills = (float)model.SkillTraining };
}
