/*
 * Fills the injection binder with the table of converters: each row ties a source type and a
 * target type to the class that turns one into the other. The constructor of ConversionService
 * runs the rows once, and Convert or GetConverter later finds a class by the two types. One
 * message may therefore feed several targets, and one class may serve several pairs, but no pair
 * occurs twice. The rows only bind; a converter is made when a pair is asked for.
 */
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.vo;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.service.converter;
using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using com.brambleworks.pitchdesk.mvcs.budget.service.converter;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.service.converter;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.service.converter;
using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.service.converter;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.service.impl;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.service.converter;
using com.brambleworks.pitchdesk.mvcs.league.service.converter;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.service.converter;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.match.service.converter;
using com.brambleworks.pitchdesk.mvcs.matchCalculation.service.impl.converter;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.service.converter;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.service.converter;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.service.converter;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.service.converter;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.service.converter;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using com.brambleworks.pitchdesk.mvcs.specialEvent.service.converter;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.service.converter;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.service.converter;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using com.brambleworks.pitchdesk.mvcs.tracking.service.converter;
using com.brambleworks.pitchdesk.mvcs.training.model.VO;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.model.vo;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.service.impl.converter;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.service.converter;
using com.brambleworks.pitchdesk.mvcs.trophy.model.vo;
using com.brambleworks.pitchdesk.mvcs.trophy.service.converter;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.converter;
using mvcs.academy.model;
using Orvex.VELL.Services.Draft;
using Orvex.VELL.Services.Inbox.Converter;
using VELL.Services.Club.Converter;
using VELL.Services.FieldPlayer.Converter;
using VELL.Services.Training.Converter;

namespace VellGames.Orvex.Conversion.Service;

// Several modules use the same message names, so the rows name each message in full.
public sealed partial class ConversionService
{
    /// <summary>
    /// Needs _injectionBinder, so the constructor sets that field first. The compiler refuses a row
    /// whose class does not implement the pair, but a forgotten row shows only at run time:
    /// GetConverter throws, and Convert turns that into a logged, rejected promise.
    /// </summary>
    private void RegisterConverters()
    {
        // Account and club
        BindConverter<Generated.Tallis.Modules.Club.ClubServerModel, ClubVO, ClubConverter>();
        // Three modules have a message called ConstantsServerModel: Club here, Negotiation and
        // Inventory further down. A caller must name the same module as the row, or it asks for
        // another pair.
        BindConverter<Generated.Tallis.Modules.Club.ConstantsServerModel, ClubConfigurationVO, ClubConfigurationConverter>();
        BindConverter<Generated.Orvex.Modules.Auth.AccountServerModel, PlayerVO, AccountConverter>();
        // PlayerVO is the target of this row and of the one above, each with its own class. Only
        // the source type tells the two conversions apart.
        BindConverter<Generated.Tallis.Modules.Metadata.MetadataServerModel, PlayerVO, MetadataConverter>();

        // Academy and draft
        BindConverter<Generated.Tallis.Modules.Academy.DraftServerModel, DraftListVO, DraftConverter>();
        BindConverter<Generated.Tallis.Modules.Academy.YouthServerModel, AcademyListVO, AcademyConverter>();
        // AcademyConverter implements four pairs and needs a row for each, because the binding is
        // per pair and not per class. Each lookup makes a new instance, so a field set during one
        // conversion is not seen by a converter fetched for another.
        BindConverter<Generated.Tallis.Modules.Academy.YouthServerModel.Types.Player, AcademyPlayerEntryVO, AcademyConverter>();
        // This is the Academy module's Training, which becomes a ProgressionVO. The Training
        // module has a message of the same name, bound below to TrainingVO.
        BindConverter<Generated.Tallis.Modules.Academy.Training, ProgressionVO, AcademyConverter>();
        BindConverter<Generated.Tallis.Modules.Academy.YouthAction, AcademyActionVO, AcademyConverter>();
        BindConverter<Generated.Tallis.Modules.ScoutReport.ScoutReport, AssistantOfferVO, AssistantOfferConverter>();

        // Squad and training
        BindConverter<Generated.Tallis.Modules.SquadDynamics.SquadDynamicsServerModel, SquadDynamicVO, SquadDynamicConverter>();
        BindConverter<Generated.Tallis.Modules.Squad.FieldPlayerServerModel, FieldPlayerVO, FieldPlayerConverter>();
        // The same types and class as the row above, but bound as IFactoryConverter, which is
        // looked up separately. Convert uses the row above and ConvertWithFactory this one. It is
        // the only factory row, so ConvertWithFactory rejects for any other pair in this table.
        BindFactoryConverter<Generated.Tallis.Modules.Squad.FieldPlayerServerModel, FieldPlayerVO, FieldPlayerConverter>();
        // Also yields a FieldPlayerVO, but from a transfer restriction instead of the player
        // message, so it does not compete with the two rows above.
        BindConverter<Generated.Tallis.Modules.Transfer.TransferRestriction, FieldPlayerVO, TransferRestrictionConverter>();
        BindConverter<Generated.Tallis.Modules.Training.TrainingSet, TrainingSetVO, TrainingSetConverter>();
        BindConverter<Generated.Tallis.Modules.Training.Training, TrainingVO, TrainingConverter>();
        BindConverter<Generated.Tallis.Modules.Squad.TrainingCampConfiguration, TrainingsCampVO, TrainingsCampConverter>();

        // Lineup
        BindConverter<Generated.Tallis.Modules.Lineup.Formation, FormationVO, FormationConverter>();
        BindConverter<Generated.Tallis.Modules.Lineup.LineupServerModel, LineupVO, LineupConverter>();
        // The one row that leads from a value object back to a message. The type arguments stand
        // in the order source, target, so swapping them selects the opposite direction, which the
        // row above binds to the same class.
        BindConverter<LineupVO, Generated.Tallis.Modules.Lineup.LineupServerModel, LineupConverter>();
        BindConverter<Generated.Tallis.Modules.Competition.ClubSnapshot, ClubSnapshotVO, ClubSnapshotConverter>();

        // Negotiations and transfers
        BindConverter<Generated.Tallis.Modules.Negotiation.Negotiation, NegotiationVO, NegotiationConverter>();
        BindConverter<Generated.Tallis.Modules.Negotiation.ConstantsServerModel, FieldPlayerNegotiationPropertyVO, NegotiationConstantsConverter>();
        BindConverter<Generated.Tallis.Modules.Transfer.ListingSnapshot, TransferListingVO, TransferListingConverter>();
        // Shares target and class with the row above. A list call fetches one converter for one
        // source type, so snapshots and user listings need separate calls even though both give
        // TransferListingVO.
        BindConverter<Generated.Tallis.Modules.Transfer.UserListing, TransferListingVO, TransferListingConverter>();

        // Inbox
        BindConverter<Generated.Tallis.Modules.Messaging.Message, LetterVO, LetterConverter>();
        // The target is itself a list, so callers use the single-model Convert with
        // List<SystemMessageVO> as TVo. The overload for many models would give a list of lists,
        // and its ignoreNulls would not look inside the inner ones.
        BindConverter<Generated.Tallis.Modules.Messaging.AnnouncementsServerModel, List<SystemMessageVO>, AnnouncementConverter>();

        // Rewards
        BindConverter<Generated.Tallis.Modules.Reward.AccountReward, RewardVO, RewardConverter>();
        BindConverter<Generated.Tallis.Modules.Gift.DailyRewardServerModel, DailyRewardVO, RewardConverter>();

        // Matches, competitions and leaderboards
        BindConverter<Generated.Tallis.Modules.Competition.Snapshot, MatchSnapshotVO, MatchSnapshotConverter>();
        // ClubSnapshot is also bound under Lineup, to ClubSnapshotVO. The target type that the
        // caller names decides which of the two classes runs.
        BindConverter<Generated.Tallis.Modules.Competition.ClubSnapshot, MatchSnapshotClubVO, MatchSnapshotConverter>();
        BindConverter<Generated.Tallis.Modules.Competition.Match, MatchVO, MatchConverter>();
        BindConverter<Generated.Tallis.Modules.Competition.LeagueServerModel, LeagueResult, LeagueConverter>();
        BindConverter<Generated.Tallis.Modules.Competition.CupServerModel, TournamentVO, TournamentConverter>();
        BindConverter<Generated.Tallis.Modules.Competition.SummaryServerModel, SeasonSummaryVO, SeasonSummaryConverter>();
        // The target is nullable, so an entry may convert to null. A list call keeps such gaps
        // unless it passes ignoreNulls as true.
        BindConverter<Generated.Tallis.Modules.Leaderboard.LeaderboardEntry, LeaderBoardEntryVO?, LeaderBoardConverter>();

        // Inventory
        BindConverter<Generated.Tallis.Modules.Inventory.InventoryServerModel, InventoryVO, InventoryConverter>();
        BindConverter<Generated.Tallis.Modules.Inventory.PackInventoryServerModel, InventoryVO, InventoryConverter>();
        // The inventory constants feed this row and the next two. One conversion gives only one of
        // the three results, so a caller that wants items, packs and shop configuration converts
        // the same message three times.
        BindConverter<Generated.Tallis.Modules.Inventory.ConstantsServerModel, List<InventoryItemVO>, InventoryItemsConverter>();
        BindConverter<Generated.Tallis.Modules.Inventory.ConstantsServerModel, List<BoosterPackVO>, BoosterPackConverter>();
        BindConverter<Generated.Tallis.Modules.Inventory.ConstantsServerModel, PackShopConfigurationVO, BoosterPackShopConfigurationConverter>();

        // Buildings and budget
        BindConverter<Generated.Tallis.Modules.Building.CityServerModel.Types.Instance, BuildingInstanceVO, BuildingInstancesConverter>();
        BindConverter<Generated.Tallis.Modules.Building.Building, BuildingVO, BuildingConverter>();
        BindConverter<Generated.Tallis.Modules.Currency.AuditServerModel, TransactionHistoryVO, TransactionConverter>();

        // Shop
        BindConverter<Generated.Tallis.Modules.Iap.Product, ProductVO, ProductConverter>();
        BindConverter<Generated.Tallis.Modules.Specials.Campaign, SpecialEventVO, CampaignConverter>();
        BindConverter<Generated.Tallis.Modules.Iap.Transaction, VerifiedPurchaseVO, PurchaseConverter>();
        // The source is the entry nested in InteractionsServerModel, not the whole message, so
        // callers pass the entries, one by one or as a sequence.
        BindConverter<Generated.Tallis.Modules.Iap.InteractionsServerModel.Types.ProductInteraction, ProductInteractionVO, ProductInteractionConverter>();

        // Tracking and tutorial
        BindConverter<Generated.Tallis.Modules.Tutorial.Configuration, List<TutorialSequenceVO>, TutorialSequenceConverter>();
        BindConverter<Generated.Tallis.Modules.Tracking.Trigger, TriggerVO, TriggerConverter>();
        BindConverter<Generated.Tallis.Modules.Tutorial.TutorialServerModel, TutorialInstanceVO, TutorialInstanceConverter>();

        // Statistics and trophies
        BindConverter<Generated.Tallis.Modules.Statistics.StatisticsEntry, FieldPlayerLeagueStatisticVO, FieldPlayerStatisticListEntryConverter>();
        // Takes the same entry as the row above; the caller's TVo chooses between league and match
        // statistics.
        BindConverter<Generated.Tallis.Modules.Statistics.StatisticsEntry, FieldPlayerMatchStatisticVO, FieldPlayerMatchStatisticsConverter>();
        BindConverter<Generated.Tallis.Modules.Competition.StatisticServerModel, CompetitionStatisticsVO, CompetitionStatisticsConverter>();
        // List is invariant in C#, so callers must ask for exactly List<TrophyBaseVO>; a list of a
        // derived type would be a different pair.
        BindConverter<Generated.Tallis.Modules.Trophies.GalleryServerModel, List<TrophyBaseVO>, TrophyConverter>();
    }
}
