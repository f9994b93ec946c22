/*
 * Checks the list of configured cups on a small screen built in code. Open maps a context, builds
 * one row per cup type with a marker and five reward icons, launches the context and lets two
 * frames run. Shown and Marked then read the rows kept in _rows, so both need Open first, and the
 * test fills the configuration before that. A separate case checks the trophy sprite on its own.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.mvcs.tournament.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.model.impl;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.view.cups;
using com.brambleworks.pitchdesk.mvcs.tournament.view.renderer;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Reward;
using Generated.Tallis.Modules.Trophies;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using ConfiguredCup = Generated.Tallis.Modules.Competition.CupConfiguration.Types.Cup;
using TrophiesConstants = Generated.Tallis.Modules.Trophies.ConstantsServerModel;

namespace Pitchdesk.Client.Tests.Competitions;

/// <summary>The list of configured cups: the kinds of their winners' rewards, and the club's own cup marked.</summary>
public sealed class CupListTests : EngineTest
{
    /// <summary>
    /// Each row gets one icon per kind, in this order, and Shown reports the visible ones in the
    /// same order.
    /// </summary>
    private static readonly CupRewardVO.Type[] Kinds =
        [CupRewardVO.Type.Budget, CupRewardVO.Type.Coins, CupRewardVO.Type.Item, CupRewardVO.Type.Pack, CupRewardVO.Type.Trophy];

    private readonly CupContext _context = new();
    private readonly Dictionary<CupType, (SceneObject Row, CupRewardListRenderer Icons)> _rows = [];

    [Fact]
    public void Only_the_clubs_own_cup_is_marked_and_each_shows_the_kinds_of_its_best_prize()
    {
        // The first cup gives coins, an item and a trophy. The second has a prize but no trophy
        // entry, and the third a trophy entry but no prize, so the trophy alone does not show
        // there.
        _context.Configuration.CupConfiguration = new CupConfiguration
        {
            Cups =
            {
                Cup(CupType.PlayOffs1, new Reward { Currency = new() { Currency = CurrencyType.Coins, Amount = 300 } }, new Reward { Item = new() { ItemId = "pep", Amount = 1 } }),
                Cup(CupType.PlayOffs2, new Reward { Currency = new() { Currency = CurrencyType.Budget, Amount = 5 } }),
                new ConfiguredCup { Type = CupType.PlayOffs3 },
            },
        };
        _context.Configuration.TrophyConfiguration = new TrophiesConstants
        {
            CupConfig = { new CupConfig { CupType = CupType.PlayOffs1 }, new CupConfig { CupType = CupType.PlayOffs3 } },
        };
        Open();

        Assert.Equal([CupRewardVO.Type.Coins, CupRewardVO.Type.Item, CupRewardVO.Type.Trophy], Shown(CupType.PlayOffs1));
        Assert.Equal([CupRewardVO.Type.Budget], Shown(CupType.PlayOffs2));
        Assert.Empty(Shown(CupType.PlayOffs3));
        Assert.Equal([false, false, false], Marked());

        // The signal carries the club's current cup; its type picks the row to mark, and null
        // clears the mark again.
        _context.Get<TournamentUpdatedSignal>().Dispatch(new TournamentVO { type = CupType.PlayOffs2 });
        Assert.Equal([false, true, false], Marked());
        _context.Get<TournamentUpdatedSignal>().Dispatch(null);
        Assert.Equal([false, false, false], Marked());
    }

    [Fact]
    public void An_unknown_cup_has_no_trophy_sprite()
    {
        var sprite = Spawn(new Sprite()).SceneObject.AddComponent(new CupTypeSpriteRenderer());
        sprite.Render(CupType.PlayOffs2);
        Assert.Equal(("trophy_cup_playoffs2", true), (sprite.sprite.SpriteName, sprite.SceneObject.ActiveSelf));
        // The object is hidden, so that the sprite set by the call before does not remain in view.
        sprite.Render(CupType.UnknownCupType);
        Assert.False(sprite.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Builds a cup with one prize only, for rank 1 of the final2 phase.
    /// </summary>
    private static ConfiguredCup Cup(CupType type, params Reward[] rewards) =>
        new() { Type = type, Prizes = { new CupConfiguration.Types.Prize { Phase = "final2", Rank = 1, Rewards = { rewards } } } };

    private List<CupRewardVO.Type> Shown(CupType type) =>
        [.. _rows[type].Icons.config.Where(entry => entry.Icon.SceneObject.ActiveSelf).Select(entry => entry.Type)];

    /// <summary>
    /// A mark shows in the marker's opacity, not in whether its object is active, so alpha above
    /// 0.5 counts as marked. The result follows the order of the three play-off types.
    /// </summary>
    private List<bool> Marked() =>
        [.. new[] { CupType.PlayOffs1, CupType.PlayOffs2, CupType.PlayOffs3 }.Select(type => _rows[type].Row.FindDescendant("Marker")!.GetComponent<Widget>()!.Color.A > 0.5f)];

    private void Open()
    {
        SceneObject.Create("Screen").AddComponent<ContextView>().MapContext(_context);
        // Select is lazy: the rows are built, and _rows filled, only when the column below goes
        // through them.
        var rows = new[] { CupType.PlayOffs1, CupType.PlayOffs2, CupType.PlayOffs3 }.Select(type =>
        {
            var icons = new CupRewardListRenderer { config = [.. Kinds.Select(kind => (kind, Kit.Area($"{kind}").Size(40, 40).GetComponent<Widget>()!))] };
            var row = Kit.Row(Gap.Small,
                    Kit.Shape("Marker", Color.White).Size(10, 40).With(new CupConfigurationActiveStatusRenderer()),
                    Kit.Area("Icons", icons.config.Select(entry => entry.Icon.SceneObject)).Size(200, 40).With(icons))
                .With(new CupConfigurationListElement { type = type });
            _rows[type] = (row, icons);
            return row;
        });
        // The list is in place under the context view before Launch, so the view is already there
        // when the context starts; the frames that follow give the rows time to render.
        Kit.Root("Root", Kit.Column(Gap.None, rows).With(new TournamentConfigurationView())).AttachTo(_context.ContextView.SceneObject);
        _context.Launch();
        RunFrames(2);
    }

    private sealed class CupContext : Context
    {
        /// <summary>
        /// Bound as a value, so what a test writes here is what the list reads.
        /// </summary>
        public ConfigurationModel Configuration { get; } = new();

        protected override void MapBindings()
        {
            Local.BindValue<IConfigurationModel>(Configuration);
            Local.BindSingleton<ITournamentModel, TournamentModel>();
            Local.BindSingleton<IMatchModel, MatchModel>();
            Local.BindSingleton<TournamentUpdatedSignal>();
            Mediate<TournamentConfigurationView, TournamentConfigurationMediator>();
        }
    }
}
