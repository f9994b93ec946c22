/*
 * Registers the models that hold the client's data, as shared singletons, so that the login and
 * the game context read and write the same objects. There are three shapes of binding: a model
 * under its own interface, a model that Also answers to the general IModel of its value type, and
 * a plain BaseModel for value types without a class of their own. A few validators and queues are
 * registered along with them. The method is the first step of MapFirstContextBindings, ahead of
 * signals, services and commands.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.api;
using com.brambleworks.pitchdesk.mvcs.ads.model.impl;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.impl;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.impl;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.competition.model.api;
using com.brambleworks.pitchdesk.mvcs.competition.model.impl;
using com.brambleworks.pitchdesk.mvcs.competition.validator;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.impl;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.friends.model.api;
using com.brambleworks.pitchdesk.mvcs.friends.model.impl;
using com.brambleworks.pitchdesk.mvcs.friends.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.impl;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.api;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.impl;
using com.brambleworks.pitchdesk.mvcs.leagueStatistics.model;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.model.impl;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.impl;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.api;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.impl;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.impl;
using com.brambleworks.pitchdesk.mvcs.tournament.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.model.impl;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.impl;
using com.brambleworks.pitchdesk.mvcs.trophy.model.api;
using com.brambleworks.pitchdesk.mvcs.trophy.model.impl;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.impl;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

// The models that every context shares.
public abstract partial class BaseContext
{
    /// <summary>
    /// Runs for the first context only. A later context skips it and uses what was bound here, so a
    /// model's content outlives the context that filled it.
    /// </summary>
    private void BindFirstContextModels()
    {
        // A validator and not a store of data; it is bound beside the invite model that follows.
        Shared.BindSingleton<IInviteValidator, InviteValidator>();
        Shared.BindSingleton<ICompetitionInviteModel, CompetitionInviteModel>();
        Shared.BindSingleton<IConfigurationModel, ConfigurationModel>();
        // A queue shared by all contexts, so messages from different places line up in one object.
        Shared.BindSingleton<IStatusMessageQueue, StatusMessageQueue>();
        // Also puts a second key on the same binding: code that asks for IPlayerModel and code
        // that asks for IModel<PlayerVO> both reach this PlayerModel. A separate BindSingleton for
        // the second key would not express that.
        Shared.BindSingleton<IPlayerModel, PlayerModel>().Also<IModel<PlayerVO>>();
        Shared.BindSingleton<IClubModel, ClubModel>().Also<IModel<ClubVO>>();
        // Same double key as for player and club, so general code can handle field players without
        // knowing IFieldPlayerModel.
        Shared.BindSingleton<IFieldPlayerModel, FieldPlayerModel>().Also<IModel<FieldPlayerVO>>();
        Shared.BindSingleton<ISquadModel, SquadModel>();
        // ClubStatisticListMediator reads the current league from here and shows no rows while it
        // is null. Whatever sets the current league must do so on this shared instance.
        Shared.BindSingleton<ILeagueModel, LeagueModel>();
        Shared.BindSingleton<IMatchModel, MatchModel>();
        Shared.BindSingleton<ITriggerModel, TriggerModel>();
        Shared.BindSingleton<ITutorialModel, TutorialModel>();
        Shared.BindSingleton<ITutorialChoiceModel, TutorialChoiceModel>();
        // Checks rather than stores, like the invite validator above.
        Shared.BindSingleton<ITutorialValidator, TutorialValidator>();
        // These three tutorial types have no model class of their own. The type argument keeps
        // them apart: IModel<TutorialVO> and IModel<TutorialStepVO> are different keys, although
        // BaseModel serves both.
        Shared.BindSingleton<IModel<TutorialVO>, BaseModel<TutorialVO>>();
        Shared.BindSingleton<IModel<TutorialStepVO>, BaseModel<TutorialStepVO>>();
        Shared.BindSingleton<IModel<TutorialSequenceVO>, BaseModel<TutorialSequenceVO>>();
        Shared.BindSingleton<IBuildingModel, BuildingModel>();
        // Building instances sit in a store of their own, apart from IBuildingModel. There is no
        // Also on the line above, so asking for IBuildingModel does not lead here.
        Shared.BindSingleton<IModel<BuildingInstanceVO>, BaseModel<BuildingInstanceVO>>();
        Shared.BindSingleton<IItemRecipeModel, ItemRecipeModel>();
        Shared.BindSingleton<ITrophyModel, TrophyModel>();
        Shared.BindSingleton<IInventoryItemModel, InventoryItemModel>();
        // Packs and pack instances are two stores with two keys, so an entry put into one does not
        // appear in the other.
        Shared.BindSingleton<IModel<BoosterPackVO>, BaseModel<BoosterPackVO>>();
        Shared.BindSingleton<IModel<BoosterPackInstanceVO>, BaseModel<BoosterPackInstanceVO>>();
        Shared.BindSingleton<IModel<InventoryItemInstanceVO>, BaseModel<InventoryItemInstanceVO>>();
        // Easily mixed up with IInventoryItemModel and the store of item instances above; the
        // three are separate bindings.
        Shared.BindSingleton<IInventoryModel, InventoryModel>();
        Shared.BindSingleton<IBoosterPackShopConfigurationModel, BoosterPackShopConfigurationModel>();
        // Reachable under both keys, unlike the models around it that have only their own
        // interface.
        Shared.BindSingleton<IRewardModel, RewardModel>().Also<IModel<RewardVO>>();
        Shared.BindSingleton<ITournamentModel, TournamentModel>();
        Shared.BindSingleton<ICompetitionStatisticsModel, CompetitionStatisticsModel>();
        Shared.BindSingleton<ILeaderBoardModel, LeaderBoardModel>();
        Shared.BindSingleton<ISeasonSummaryModel, SeasonSummaryModel>();
        // Separate from ITutorialModel, so waiting tutorials are held apart from that model.
        Shared.BindSingleton<ITutorialQueueModel, TutorialQueueModel>();
        // Not the same as ICompetitionStatisticsModel above: league and competition statistics
        // have a model each.
        Shared.BindSingleton<ILeagueStatisticsModel, LeagueStatisticsModel>();
        Shared.BindSingleton<IFriendsModel, FriendsModel>().Also<IModel<FriendshipVO>>();
        Shared.BindSingleton<IAppRatingModel, AppRatingModel>();
        Shared.BindSingleton<IAdPricingModel, AdPricingModel>();
        Shared.BindSingleton<ISpecialEventModel, SpecialEventModel>();
    }
}
