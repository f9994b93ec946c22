/*
 * Tests the field player service against a fake server, along with the strength and salary rules
 * of its players. Service tests start a load, push or answer the models it waits for, and only
 * then read the promise. Changes in the squad are heard through three signals, whose listeners
 * write into one list, so both the kind and the order of events can be compared. The rule tests
 * need no server and call the calculations directly.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.impl;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.impl;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Modules.Transfer;
using Generated.Tallis.Types;
using Orvex.VELL.Common.DescriptorRepository;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Exceptions;
using VELL.Services.FieldPlayer;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;
using GameCode = Generated.Tallis.Errors.Code;
using SquadConstants = Generated.Tallis.Modules.Squad.ConstantsServerModel;
using SquadModelType = Generated.Tallis.Modules.Squad.ModelType;
using SquadRequest = Generated.Tallis.Modules.Squad.ClientRequestType;
using TransferModelType = Generated.Tallis.Modules.Transfer.ModelType;

namespace Pitchdesk.Client.Tests.Features;

public sealed class FieldPlayerServiceTests : FeatureTest
{
    private readonly FieldPlayerService _service;
    private readonly List<string> _heard = [];

    /// <summary>
    /// The squad configuration is filled before the service is created, with empty balancing
    /// values. The listeners turn each event into a short text; the flag of the sold signal tells a
    /// release from a sale.
    /// </summary>
    public FieldPlayerServiceTests()
    {
        Binder.BindSingleton<IDescriptorRepository<ClubDesc>, DescriptorRepository<ClubDesc>>();
        Binder.BindSingleton<IDescriptorRepository<FieldPlayerDesc>, DescriptorRepository<FieldPlayerDesc>>();
        Binder.BindValue<IClubModel>(new ClubModel());
        Binder.BindValue<IMatchModel>(new MatchModel());
        Binder.BindValue<IInventoryModel>(new InventoryModel());
        Binder.BindSingleton<IFieldPlayerModel, FieldPlayerModel>();
        Binder.BindSingleton<FieldPlayerJoinedSignal>();
        Binder.BindSingleton<FieldPlayerSoldSignal>();
        Binder.BindSingleton<FieldPlayerUpdatedSignal>();
        Binder.Get<IConfigurationModel>().SquadConfig = new SquadConstants { FieldplayerBalancing = new() };
        _service = Binder.Create<FieldPlayerService>();
        _service.FieldPlayerJoinedSignal.AddListener(player => _heard.Add($"joined {player.id}"));
        _service.FieldPlayerSoldSignal.AddListener((player, released) => _heard.Add($"{(released ? "released" : "sold")} {player.id}"));
        _service.FieldPlayerUpdatedSignal.AddListener(player => _heard.Add($"updated {player.id}"));
    }

    [Fact]
    public void Pushes_tell_who_joined_left_or_changed_and_a_refused_release_is_forgotten()
    {
        var load = _service.LoadOwnSquad();
        // The first squad fills the model without any joined event, as the list of heard events
        // below shows.
        Push(Player("released"), Player("sold"), Player("changed"), Player("same"));
        Server.PushModel(ModuleType.Transfer, (int)TransferModelType.TransferRestriction, new TransferRestrictionServerModel());
        var squad = load.Value();
        // The server refuses this release, so the player's later absence has to be reported as a
        // sale. If the refused request were remembered, it would be heard as released.
        _service.ReleaseFieldPlayer(squad[1]);
        RunSeconds(1);
        Server.Take<ReleaseFieldPlayerRequest>(ModuleType.Squad).Refuse(GameCode.ArgumentError);
        // This release is still unanswered when the next squad arrives without the player, which
        // is enough to report him as released.
        _service.ReleaseFieldPlayer(squad[0]);

        Push(Player("changed", form: 5), Player("same"), Player("new"));

        // Joined players come first, then those who left, then the changed ones. The player called
        // same is in both pushes unaltered and must cause no event.
        Assert.Equal(["joined new", "released released", "sold sold", "updated changed"], _heard);
        Assert.Equal(["changed", "same", "new"], _service.LoadOwnSquad().Value().ToIdList());
    }

    [Fact]
    public void Revoked_constants_reject_their_own_load()
    {
        // Both loads are waiting when the constants are revoked. Only the load of that model may
        // fail; the squad load must stay pending.
        var (constants, squad) = (_service.LoadConstants(), _service.LoadOwnSquad());

        Server.RevokeModel(ModuleType.Squad, (int)SquadModelType.Constants);

        constants.Failure<ModelRevokedException>();
        Assert.Equal(PromiseState.Pending, squad.State);
    }

    [Fact]
    public void Other_clubs_squads_come_in_as_few_requests_as_the_server_answers_and_an_unknown_club_is_left_out()
    {
        var others = Enumerable.Range(0, 22).Select(index => new ClubVO { id = $"club{index}" }).ToList();
        // Only these 22 clubs get a descriptor. The club called unknown has none, so it cannot be
        // requested and must be missing from the result without failing the load.
        others.ForEach(club => Binder.Get<IDescriptorRepository<ClubDesc>>().SetDescriptor($"{club.id}", new ClubDesc { Id = $"{club.id}" }));

        var load = _service.LoadSquads([.. others, new ClubVO { id = "unknown" }, new ClubVO { id = "me" }]);
        Push(Player("mine"));
        Server.PushModel(ModuleType.Transfer, (int)TransferModelType.TransferRestriction, new TransferRestrictionServerModel());
        // A request holds at most 20 clubs, so 22 are split into 20 and 2. The own club is served
        // from the pushed squad, and after both requests are taken no squad frame may remain.
        var requests = new[] { TakeSquads(), TakeSquads() };
        Assert.DoesNotContain(Server.Sent, frame => frame.ModuleType == (int)ModuleType.Squad);
        Assert.Equal([20, 2], requests.Select(request => request.Message.Descriptors.Count));
        // Answering in reverse shows that squads are assigned by their request, not by arrival.
        // The answers name no club, so within one request the order of the descriptors has to
        // match.
        foreach (var request in requests.Reverse())
        {
            request.Answer(new GetSquadsResult
            {
                Squads = { request.Message.Descriptors.Select(club => new SquadServerModel { FieldPlayers = { Player($"{club.Id}-keeper") } }) },
            });
        }

        var squads = load.Value();
        Assert.Equal(["mine"], squads[new ObjectId("me")].ToIdList());
        // The 22 other clubs and the own one make 23.
        Assert.Equal(23, squads.Count);
        Assert.All(others, club => Assert.Equal([$"{club.id}-keeper"], squads[club.id].ToIdList()));
    }

    /// <summary>
    /// The best position and None keep the full 60, and the left back's 0.85 gives 51. The striker
    /// has no entry and comes to 10, more than the 6 that 60 times the 0.1 argument would give.
    /// </summary>
    [Theory]
    [InlineData(FieldPosition.CenterBack, 60)]
    [InlineData(FieldPosition.None, 60)]
    [InlineData(FieldPosition.LeftBack, 51)]
    [InlineData(FieldPosition.Striker, 10)]
    public void Strength_depends_on_the_position(FieldPosition position, int expected)
    {
        var player = new FieldPlayerVO { strength = 60, bestPosition = FieldPosition.CenterBack, position = position };
        var flex = new FlexPosition { Data = { new FlexPosition.Types.Config { Position = FieldPosition.LeftBack, Value = 0.85f } } };

        Assert.Equal(expected, player.GetStrength(0.1f, new Dictionary<string, FlexPosition> { ["CenterBack"] = flex }));
    }

    [Fact]
    public void Salaries_are_shared_out_over_the_season_and_the_contract()
    {
        // Now lies exactly in the middle of the season, so half of the salary is due: 1,000,000
        // gives 500,000. For 1,050,000 the half is 525,000 and the result 600,000, so it is
        // rounded up to the next 100,000 and not to the nearest.
        var league = new LeagueVO { startTime = GameTimer.Now - 1_000, endTime = GameTimer.Now + 1_000 };
        var star = new FieldPlayerVO { contract = new() { Salary = 2_000_000_000, Duration = 4 } };

        Assert.Equal(500_000, FieldPlayerUtil.CalculatePartialSalary(league, 1_000_000));
        Assert.Equal(600_000, FieldPlayerUtil.CalculatePartialSalary(league, 1_050_000));
        // The expected cost is beyond 2,147,483,647, the largest int, so a calculation in 32 bits
        // would overflow here.
        Assert.Equal(3_000_000_000, FieldPlayerUtil.GetReleaseCosts(star, 0));
    }

    private FakeTransport.Request<GetSquadsRequest> TakeSquads() => Server.Take<GetSquadsRequest>(ModuleType.Squad, SquadRequest.GetSquads);

    /// <summary>
    /// Form is the only value that varies between two players with the same id, so it alone makes a
    /// second push count as a change.
    /// </summary>
    private static FieldPlayerServerModel Player(string id, double form = 0) => new() { Id = id, Form = form, CharacterVersion = "1.0.0" };

    /// <summary>
    /// Each push carries the whole squad, so leaving a player out is how a test makes him leave.
    /// </summary>
    private void Push(params FieldPlayerServerModel[] players) =>
        Server.PushModel(ModuleType.Squad, (int)SquadModelType.Squad, new SquadServerModel { FieldPlayers = { players } });
}
