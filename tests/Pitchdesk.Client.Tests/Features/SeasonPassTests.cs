/*
 * Runs the mock season pass service against a real model and the pack-opened signal. The
 * constructor binds the signals and model, injects the service and loads a first pass; Open then
 * dispatches pack openings, which CountOpenedPackCommand handles, and the tests read the progress
 * through Pass and Tasks. Load fetches the pass again to show what the service has kept.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonPass.config;
using com.brambleworks.pitchdesk.mvcs.seasonPass.controller;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.impl;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonPass.service.impl;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Client.Tests.Features;

public sealed class SeasonPassTests : FeatureTest
{
    private readonly MockSeasonPassService _service = new();

    public SeasonPassTests()
    {
        Binder.BindSingleton<SeasonPassUpdatedSignal>();
        Binder.BindSingleton<ISeasonPassModel, SeasonPassModel>();
        Binder.BindSingleton<BoosterPackOpenedSignal>();
        // Comes after the bindings, so that what the service asks the binder for is already there.
        Binder.Inject(_service);
        Commands.Bind<BoosterPackOpenedSignal>().To<CountOpenedPackCommand>();
        Load();
    }

    private SeasonPassVO Pass => Binder.Get<ISeasonPassModel>().Current!;

    private (int Has, bool Collected)[] Tasks => [.. Pass.actions.Select(task => (task.has, task.isCollected))];

    private void Load() => _service.LoadSeasonPass(pass => Binder.Get<ISeasonPassModel>().Current = pass, _ => Assert.Fail("not loaded"));

    /// <summary>
    /// The ids start at p0 in each call, so two calls repeat them; the tests still expect the
    /// counts to add up.
    /// </summary>
    private void Open(BoosterPackType kind, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Binder.Get<BoosterPackOpenedSignal>().Dispatch(new BoosterPackInstanceVO { id = $"p{i}", boosterPack = new() { id = $"{kind}", type = kind } });
        }
    }

    [Fact]
    public void ANewPassShowsNothingDoneAndNoPoints()
    {
        Assert.Equal(0, Pass.pointsTotal);
        Assert.All(Pass.actions, task => Assert.False(task.IsCollectable));
        // With zero points in total, this means that no level may be reachable for free.
        Assert.All(Pass.rewardLevels, level => Assert.True(level.neededPoints > Pass.pointsTotal));
    }

    // The tasks count the basic packs that the club opens from the moment that each opens, up to what it asks, and keep
    // their count and collection when the pass is loaded again; collecting earns no points.
    [Fact]
    public void TheTasksCountTheBasicPacksThatTheClubOpens()
    {
        Open(BoosterPackType.elite_pack);
        Open(BoosterPackType.basic_pack, times: 2);
        // The elite pack does not count, and the third task is still at 0 because it has not
        // opened yet.
        Assert.Equal([(2, false), (2, false), (0, false)], Tasks);

        Clock.Advance(TimeSpan.FromMinutes(1));
        Open(BoosterPackType.basic_pack, times: 4);
        // The first two tasks reach 2 + 4 = 6 and stop at 5. The third, open after the minute has
        // passed, counts just the last four.
        Assert.Equal([(5, false), (5, false), (4, false)], Tasks);

        var done = Pass.actions[0];
        // Marks the task collected before the claim; loading again afterwards shows that the mark
        // survives in the service.
        done.isCollected = true;
        _service.ClaimActionPoints(done.id, pass => Binder.Get<ISeasonPassModel>().Current = pass, _ => Assert.Fail("not claimed"));
        Load();
        Assert.Equal([(5, true), (5, false), (4, false)], Tasks);
        Assert.Equal(0, Pass.pointsTotal);
    }
}
