/*
 * Checks a card against local data before sending it to the server. A refused card ends in Fail
 * after a message or a log entry. An accepted one keeps the command retained while the chain runs:
 * the server's answer, the update of entry and card, a reload of the strength where needed, the
 * announcement and Release. A rejection along the way ends in Fail, and the server's LimitReached
 * shows the same message as the local check.
 */
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Modules.Academy;
using Generated.Tallis.Modules.Building;
using Generated.Tallis.Modules.Squad;
using mvcs.academy.config;
using mvcs.academy.model;
using mvcs.academy.model.api;
using mvcs.academy.service.api;
using Orvex.VELL.Common.DescriptorRepository;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using GameCode = Generated.Tallis.Errors.Code;

namespace mvcs.academy.controller;

/// <summary>Plays a card on a youth player, unless he is too old or has nothing more to gain from it.</summary>
public sealed class ApplyActionCommand : Command
{
    [Inject] public AcademyPlayerEntryVO Entry { get; set; } = null!;
    [Inject] public AcademyActionVO Action { get; set; } = null!;
    [Inject] public IAcademyService AcademyService { get; set; } = null!;
    [Inject] public IAcademyModel AcademyModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IBuildingModel BuildingModel { get; set; } = null!;
    [Inject] public IFieldPlayerService FieldPlayerService { get; set; } = null!;
    [Inject] public IDescriptorRepository<FieldPlayerDesc> FieldPlayerDescriptors { get; set; } = null!;
    [Inject] public AcademyListUpdatedSignal AcademyListUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// Strength stops at the lower of potential and building cap: potential 70 with cap 60 ends
    /// training at 60. Skills are measured in slots, so with 3 slots a value of 2.67 may still be
    /// trained and 3 may not.
    /// </summary>
    private bool IsAtLimit => Action.type switch
    {
        YouthActionType.StrengthTraining => Entry.progression.strength >= Math.Min(Entry.fieldPlayer.potential, AcademyCap),
        YouthActionType.SkillTraining => Entry.progression.skills >= Entry.fieldPlayer.skillSlots.Count,
        YouthActionType.Scouting => Entry.progression.scouting >= 1,
        _ => false,
    };

    /// <summary>
    /// Without an academy building, or without its properties, infinity drops out of the Math.Min
    /// and the player's potential alone sets the limit.
    /// </summary>
    private double AcademyCap =>
        BuildingModel.GetInstanceByType(BuildingType.Academy)?.building?.properties?.academyCap ?? double.PositiveInfinity;

    public override void Execute()
    {
        if (!Validate())
        {
            Fail();
            return;
        }

        // Holds the command until the chain ends in Release or Fail, as the answer arrives after
        // Execute has returned.
        Retain();
        AcademyService.ApplyAction(Entry, Action)
            .Then(OnApplied)
            .Then(() => AcademyListUpdatedSignal.Dispatch(AcademyModel.Academy))
            .Then(Release)
            .FinalizeWith(new ErrorHandler().OnError(GameCode.LimitReached, ShowLimit).Always(Fail));
    }

    private static void ShowInfo(string bodyKey, string headlineKey) =>
        UiMessageFactory.ShowDefaultInfoMessage(VellLocalization.Get(bodyKey), VellLocalization.Get(headlineKey));

    private bool Validate()
    {
        // A player exactly at the maximum age still passes; one year more is refused.
        if (Entry.fieldPlayer.age > ConfigurationModel.DraftConfiguration.Youth.MaxAgeToSign)
        {
            ShowInfo("cannot_sign_youth_player_too_old_body", "cannot_sign_youth_player_too_old_headline");
            return false;
        }

        // Has to come before the limit check, whose default arm would let an unknown card through.
        if (Action.type == YouthActionType.UnknownYouthAction)
        {
            Log.Exception(new InvalidOperationException("Cannot apply unknown academy action"));
            return false;
        }

        if (IsAtLimit)
        {
            ShowLimit();
            return false;
        }

        return true;
    }

    /// <summary>
    /// The card type is part of the text key, so a further type with a limit needs a text of its
    /// own.
    /// </summary>
    private void ShowLimit() => ShowInfo(
        $"message_academy_limit_{StringUtil.CamelCaseToUnderScore(Action.type.ToString())}_reached_body",
        "message_academy_limit_reached_headline");

    private IPromise OnApplied(AcademyPlayerEntryVO entry)
    {
        // Card and entry are linked both ways: the entry shows that it has had its card, and the
        // card no longer counts as unplayed.
        entry.action = Action;
        Action.targetEntry = entry;
        entry.UnlockSkillSlots(entry.progression.skills);
        // Other cards leave the strength alone, and a player without a descriptor has no further
        // record to reload, so the chain goes straight on to the announcement.
        if (Action.type != YouthActionType.StrengthTraining || FieldPlayerDescriptors.GetDescriptor(entry.id) is null)
        {
            return Promise.Resolved();
        }

        // He is known from a negotiation, whose record of him must show the new strength too.
        return FieldPlayerService.LoadFieldPlayersByIds([entry.id], ignoreMissing: false)
            .Then(loaded => { entry.fieldPlayer.strength = loaded[0].strength; });
    }
}
