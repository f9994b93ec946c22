using Generated.Tallis;
using Generated.Tallis.Modules.Tutorial;
using BuildingType = Generated.Tallis.Modules.Building.BuildingType;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;
using FieldPlayerOrigin = Generated.Tallis.Modules.Squad.FieldPlayerOrigin;
using FieldPlayerServerModel = Generated.Tallis.Modules.Squad.FieldPlayerServerModel;
using FieldPosition = Generated.Tallis.Types.FieldPosition;
using GameCode = Generated.Tallis.Errors.Code;
using ItemParameter = Generated.Tallis.Modules.Inventory.ItemParameter;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace Pitchdesk.LocalServer;

/// <summary>Raised once, when a manager has finished the lessons that follow his founding.</summary>
public sealed record GuidedStartEnded(string AccountId);

/// <summary>Hands out the tutorial's script and remembers how far each manager has come in it.</summary>
public sealed class TutorialModule(Backend backend) : ServerModule(backend, ModuleType.Tutorial)
{
    private const string CustomPlayerTag = "custom_player";
    private const int CustomPlayerAge = 19;
    private const int CustomPlayerLead = 4;
    private const int CustomPlayerPotentialLead = 22;
    private const int MaxCustomPlayerBytes = 4096;

    /// <summary>The tag of the player whom the lineup lesson takes out of the lineup for the manager to put back.</summary>
    public const string LineupFillTag = "lineup_fill";

    /// <summary>The tags of the club that the manager's first league match is against, by who plays at home.</summary>
    public const string FirstHostTag = "league_first_host";

    public const string FirstGuestTag = "league_first_guest";

    /// <summary>How fresh a player is whom a lesson hands an item for his tiredness: too tired to play.</summary>
    public const double TiredFreshness = 2;

    private const string ItemObserver = "AddItemToFieldPlayerObserver";
    private const string UpgradeObserver = "UpgradeBuildingStartedObserver";

    private static readonly Configuration Script = LoadScript();

    private readonly Documents<TutorialServerModel> _progress = backend.Documents<TutorialServerModel>("tutorial");

    protected override void Register()
    {
        Handle<PrepareTutorialInstanceRequest>(
            ClientRequestType.PrepareTutorialInstance,
            (_, _) => new PrepareTutorialInstanceResult { Conf = Script, Version = 1 });
        On<AccountCreated>(account => Open(account.AccountId));
        On<ClubFounded>(club => PrepareTags(club.AccountId));
        Handle<PrepareSequenceRequest>(ClientRequestType.PrepareSequence, Prepare);
        Handle<FinishSequenceRequest>(ClientRequestType.FinishSequence, Finish);
        Handle<SetCustomFieldPlayerRequest>(ClientRequestType.SetCustomFieldPlayer, SetCustomPlayer);
        Model(ModelType.Tutorial, ProgressOf);
    }

    private static Sequence SequenceNamed(string name) =>
        Script.Sequences.FirstOrDefault(sequence => sequence.Name == name) ?? throw new Refusal(GameCode.NotFound);

    /// <summary>The lineup tag of a slot: the scripted match names the manager's own players by these.</summary>
    public static string LineupTag(int slotIndex) => $"lineup_{slotIndex}";

    // The client lists a task only if it knows the task's sequence. A sequence without steps never starts.
    private static Configuration LoadScript()
    {
        var script = DataFiles.Load<Configuration>("tutorial").Clone();
        script.Sequences.Add(TaskRules.Current.Tasks.Select(task => new Sequence { Name = task.Name, StartMode = "Manual" }));
        return script;
    }

    // Accounts from before the tutorial, and clubs that the server names itself, have seen it all: the lessons, the tips,
    // the offered lessons and the story.
    private TutorialServerModel ProgressOf(string accountId) => _progress.GetOrAdd(accountId, () => Done(accountId));

    private TutorialServerModel Done(string accountId)
    {
        var progress = new TutorialServerModel { AccountId = accountId, MandatorySectionFinished = true };
        foreach (var sequence in Script.Sequences.Where(IsSeenByAll))
        {
            progress.Sequences[sequence.Name] = new State { Finished = true, DtUpdated = Now.ToStamp() };
        }

        return progress;
    }

    // The lessons of the mandatory chain, the tips, the lessons of a screen, such as the guided friendly, and the story.
    private static bool IsSeenByAll(Sequence sequence) =>
        sequence.MockDataMode || sequence.StoryContent || sequence.StartMode == "Auto"
        || sequence.Conditions.Any(condition => condition.ContextName.Length > 0);

    // A club founded in the wizard is led through the mandatory chain; its lessons name the players of its first lineup.
    private void Open(string accountId) =>
        _progress.Put(accountId, IsGuided ? new TutorialServerModel { AccountId = accountId } : Done(accountId));

    private bool IsGuided => !Options.NamesNewClubs && Options.GuidesFoundedClubs;

    /// <summary>Whether the manager is still in the lessons that follow his founding, which play on the client's own data.</summary>
    public bool IsGuiding(string accountId) => IsGuided && _progress.Find(accountId) is { MandatorySectionFinished: false };

    private void PrepareTags(string accountId)
    {
        var progress = ProgressOf(accountId);
        if (!IsGuided || progress.PreparedTags.Count > 0)
        {
            return;
        }

        var lineup = Get<LineupModule>().Of(accountId);
        var positions = Formations.Of(lineup).Positions;
        var empty = Script.Sequences.SelectMany(sequence => sequence.Preparations).FirstOrDefault(entry => entry.Lineup is not null)?.Lineup.EmptyPosition;
        foreach (var slot in lineup.Slots.Where(slot => slot.FieldPlayerId.Length > 0))
        {
            progress.PreparedTags[LineupTag(slot.SlotIndex)] = slot.FieldPlayerId;
            if (empty is { } position && slot.SlotIndex < positions.Count && positions[slot.SlotIndex].FieldPosition == position)
            {
                progress.PreparedTags.TryAdd(LineupFillTag, slot.FieldPlayerId);
            }
        }

        TireOutfielders(accountId, progress, lineup.Slots.Skip(1).Select(slot => slot.FieldPlayerId).Where(id => id.Length > 0));

        // The lessons' own league announces the real first match, against the same club, home or away.
        if (Get<Seasons>().Upcoming(accountId).FirstOrDefault(match => match.Type == MatchType.TypeLeague) is { } first)
        {
            var hosts = first.Home.Club.Id != accountId;
            progress.PreparedTags[hosts ? FirstHostTag : FirstGuestTag] = hosts ? first.Home.Club.Id : first.Guest.Club.Id;
        }
    }

    // Each player whom a lesson treats with an item is one of the first eleven, worn out; the striker to put in is spared.
    private void TireOutfielders(string accountId, TutorialServerModel progress, IEnumerable<string> starters)
    {
        var tags = ItemUses(Script.Sequences).Select(use => use.ApplyBoostPlayer).Where(tag => tag.Length > 0).Distinct();
        using var candidates = starters.Where(id => !progress.PreparedTags.TryGetValue(LineupFillTag, out var fill) || fill != id).GetEnumerator();
        foreach (var tag in tags)
        {
            if (candidates.MoveNext())
            {
                progress.PreparedTags[tag] = candidates.Current;
                Get<Squads>().Update(accountId, candidates.Current, player => player.Freshness = TiredFreshness);
            }
        }
    }

    // The steps at which a lesson has the manager use an item on a player: which item, and the tag of the player.
    private static IEnumerable<Observer.Types.Configuration> ItemUses(IEnumerable<Sequence> sequences) =>
        sequences.SelectMany(sequence => sequence.Tutorials).SelectMany(tutorial => tutorial.Steps)
            .Where(step => step.Observer?.Name == ItemObserver && step.Observer.Configuration is not null)
            .Select(step => step.Observer.Configuration);

    // A lesson uses its item on its own copy of the player; once it is done, the real player has the item's effect too.
    private void KeepItemsUsed(string accountId, TutorialServerModel progress, Sequence sequence)
    {
        foreach (var use in ItemUses([sequence]))
        {
            if (!progress.PreparedTags.TryGetValue(use.ApplyBoostPlayer, out var id) || Get<Squads>().Find(accountId, id) is null)
            {
                continue;
            }

            try
            {
                Get<Squads>().Update(accountId, id, player => PlayerItems.Apply(ItemCatalog.Get(use.Item), player, new Dictionary<string, ItemParameter>(), Now));
            }
            catch (Refusal)
            {
                // The item would do nothing for him any more.
            }
        }
    }

    // The players to buy and to sell. They exist on the client alone, which plays the lesson's market, sale and talks on
    // its own data: the server keeps only their ids, and makes the same players from them when asked again after a restart.
    private PrepareSequenceResult Prepare(string accountId, PrepareSequenceRequest request)
    {
        var sequence = SequenceNamed(request.SequenceName);
        var progress = ProgressOf(accountId);
        var result = new PrepareSequenceResult();
        foreach (var preparation in sequence.Preparations)
        {
            var (recipe, club) = preparation.OpCase switch
            {
                Preparation.OpOneofCase.SellFieldPlayer => (preparation.SellFieldPlayer, Get<Clubs>().Describe(accountId)),
                Preparation.OpOneofCase.BuyFieldPlayer => (preparation.BuyFieldPlayer, (ClubDesc?)null),
                _ => ((FieldPlayerPreparation?)null, (ClubDesc?)null),
            };
            if (recipe is not null)
            {
                var player = ScriptedPlayer(accountId, progress.PreparedTags.GetValueOrDefault(preparation.Name) ?? NewId(), recipe, club);
                progress.PreparedTags[preparation.Name] = player.Id;
                result.Data[preparation.Name] = new PreparationResult { Name = preparation.Name, FieldPlayer = player };
            }
        }

        return result;
    }

    // The player to buy stands on the market of no club; the one to sell plays for the manager's.
    private FieldPlayerServerModel ScriptedPlayer(string accountId, string id, FieldPlayerPreparation preparation, ClubDesc? club)
    {
        var league = Get<Signings>().LeagueStrength(accountId);
        var wanted = preparation.Desc?.Generated;
        var recipe = new PlayerRecipe
        {
            Id = id,
            Strength = league + CustomPlayerLead,
            ActiveSkills = preparation.AdditionalSkillsToActivate,
            Position = wanted is { Position: not FieldPosition.None } ? wanted.Position : null,
            Age = wanted is { Age: > 0 } ? wanted.Age : null,
            Club = club,
        };
        var player = PlayerGenerator.Generate(recipe, RandomFor($"tutorial player {id}"));
        player.Contract.Signed ??= Now.ToStamp();
        player.DtUpdated = Now.ToStamp();
        if (preparation.Moral > 0)
        {
            player.Moral = preparation.Moral;
        }

        return player;
    }

    // The founding wizard may be sent again after a failure, and then brings no second player.
    private void SetCustomPlayer(string accountId, SetCustomFieldPlayerRequest request)
    {
        var data = request.Data ?? new();
        Refusal.If(data.CalculateSize() > MaxCustomPlayerBytes || !Positions.All.Contains(data.Position), GameCode.ArgumentError);
        var tags = ProgressOf(accountId).PreparedTags;
        if (tags.ContainsKey(CustomPlayerTag))
        {
            return;
        }

        // A preview's id is not taken over: it is the client's choice, and could be that of any other player.
        tags[CustomPlayerTag] = Get<Squads>().Find(accountId, data.FieldPlayerId)?.Id ?? SignTalent(accountId, data);
        Get<Squads>().Update(accountId, tags[CustomPlayerTag], player =>
        {
            player.Rename(data.FirstName, data.LastName);
            player.PresentationData.Generated = data.Presentation ?? player.PresentationData.Generated;
        });
    }

    private string SignTalent(string accountId, CustomPlayerData data)
    {
        var league = Get<Signings>().LeagueStrength(accountId);
        var recipe = new PlayerRecipe
        {
            Id = NewId(),
            Age = CustomPlayerAge,
            Position = data.Position,
            Country = data.Country is "" ? NpcClubs.HomeCountry : data.Country,
            Strength = league + CustomPlayerLead,
            Potential = league + CustomPlayerPotentialLead,
        };
        var player = PlayerGenerator.Generate(recipe, Random);
        player.Contract.Duration = player.Contract.RemainingDuration = PlayerRules.Balancing.MaxContractDuration;
        Get<Signings>().Join(accountId, player, FieldPlayerOrigin.OriginStartSquad);
        return player.Id;
    }

    private void Finish(string accountId, FinishSequenceRequest request)
    {
        var sequence = SequenceNamed(request.SequenceName);
        var progress = ProgressOf(accountId);
        if (!progress.Sequences.TryGetValue(sequence.Name, out var state) || !state.Finished)
        {
            progress.Sequences[sequence.Name] = new State { Finished = true, DtUpdated = Now.ToStamp() };
            var picked = request.Choices.Except(progress.Choices).ToList();
            progress.Choices.Add(picked);
            Get<Rewards>().Grant(accountId, sequence.OnFinish?.Rewards ?? [], sequence.Name);
            var choices = sequence.Tutorials.SelectMany(tutorial => tutorial.Steps).SelectMany(step => step.Choices);
            Get<Rewards>().Grant(accountId, choices.Where(choice => picked.Contains(choice.Id)).SelectMany(choice => choice.Reward), sequence.Name);
            KeepItemsUsed(accountId, progress, sequence);
            KeepUpgradeStarted(accountId, sequence);
        }

        var wasGuiding = !progress.MandatorySectionFinished;
        progress.MandatorySectionFinished |= Script.Sequences
            .Where(entry => entry.MockDataMode)
            .All(entry => progress.Sequences.TryGetValue(entry.Name, out var finished) && finished.Finished);
        if (wasGuiding && progress.MandatorySectionFinished)
        {
            Raise(new GuidedStartEnded(accountId));
        }
    }

    // A lesson starts an upgrade on its own copy of the city, telling the manager that the builders start at once: once
    // it is done, the real building's upgrade starts too, at its price, unless the club cannot start it now.
    private void KeepUpgradeStarted(string accountId, Sequence sequence)
    {
        var steps = sequence.Tutorials.SelectMany(tutorial => tutorial.Steps).Select(step => step.Observer).OfType<Observer>().ToList();
        var building = steps.Select(observer => observer.Configuration?.BuildingType)
            .Select(name => Enum.TryParse<BuildingType>(name, ignoreCase: true, out var type) ? type : BuildingType.None)
            .FirstOrDefault(type => type != BuildingType.None);
        if (building != BuildingType.None && steps.Any(observer => observer.Name == UpgradeObserver))
        {
            Get<BuildingModule>().StartUpgradeIfAble(accountId, building);
        }
    }
}
