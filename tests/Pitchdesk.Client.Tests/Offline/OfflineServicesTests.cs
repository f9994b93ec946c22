/*
 * The services that stand in when the client runs without a server are tested in two ways. One
 * test runs the offline installer against a binder that merely writes rows down, and compares
 * these with a real binder filled by the online installer. The others call the mock club service,
 * whose results live in the club and player models that the fixture holds, and read them from the
 * returned result or from the model.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.impl;
using com.brambleworks.pitchdesk.mvcs.club.service.impl;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.leaderboard.service.api;
using com.brambleworks.pitchdesk.mvcs.leaderboard.service.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Auth;
using Tarn.Core.Services.Gateway;
using Tarn.Core.Utilities;
using VELL.Services.Club;
using VellGames.Orvex.Conversion.Service;

namespace Pitchdesk.Client.Tests.Offline;

public sealed class OfflineServicesTests : EngineTest
{
    private readonly ClubModel _clubs = new();
    private readonly PlayerModel _players = new() { MyPlayer = new() { id = new ObjectId("me") } };

    /// <summary>
    /// Each read builds a new service over the same two models, so whatever a test finds again in a
    /// later call must have been kept in the models and not in the service.
    /// </summary>
    private MockClubService Service => new() { clubModel = _clubs, playerModel = _players };

    [Fact]
    public void TheOfflineSetBindsItsRowsInOrderAndOnlyKeysThatTheOnlineSetHasToo()
    {
        var offline = new RecordingBinder();
        new BaseContextMockServiceInstaller().InstallServices(offline);
        var online = new InjectionBinder();
        new BaseContextServiceInstaller().InstallServices(online);
        // The key types are known only at run time, so the generic IsBound has to be closed for
        // each one by reflection.
        var isBound = typeof(InjectionBinder).GetMethod(nameof(InjectionBinder.IsBound))!;

        Assert.Equal(30, offline.Rows.Count);
        // The conversion service is the one row bound on the binder itself; all rows after it go
        // through Shared, which the two checks below hold fast.
        Assert.Equal((typeof(IConversionService), typeof(ConversionService), false, true), offline.Rows[0]);
        Assert.All(offline.Rows, row => Assert.True(row.Singleton, $"{row.Key.Name} is not a singleton"));
        Assert.All(offline.Rows.Skip(1), row => Assert.True(row.Shared, $"{row.Key.Name} is not shared"));
        // MockBackendService appears under two keys and so takes two rows. The rows are compared
        // in the order of binding, so moving one of these in the installer fails the test.
        Assert.Equal(
            [
                (typeof(ITimeZoneProvider), typeof(IOSTimeZoneGetter)),
                (typeof(IBackendService), typeof(MockBackendService)),
                (typeof(IConnectionService), typeof(MockBackendService)),
                (typeof(IClubService), typeof(MockClubService)),
                (typeof(ILeaderBoardService), typeof(LeaderBoardServiceWrapper<MockLeaderBoardService>)),
                (typeof(ILocalStorageService), typeof(SimpleStorageService)),
            ],
            offline.Rows.Where(row => row.Key.Name is "ITimeZoneProvider" or "IBackendService" or "IConnectionService"
                    or "IClubService" or "ILeaderBoardService" or "ILocalStorageService")
                .Select(row => (row.Key, row.Class)));
        Assert.Equal(typeof(IPlayerService), offline.Rows[1].Key);
        // Code that asks for a service offline must also get one online, so each offline key has
        // to be bound there. Invoke does not fill in optional arguments, hence the explicit null
        // for the name.
        Assert.All(offline.Rows, row => Assert.True((bool)isBound.MakeGenericMethod(row.Key).Invoke(online, [null])!, row.Key.Name));
        Assert.DoesNotContain(offline.Rows, row => row.Key == typeof(IGateway) || row.Key == typeof(ITutorialServiceFactory));
    }

    [Fact]
    public void AClubIsMadeOnceForItsOwnerAndKeptFromThenOn()
    {
        var me = _players.MyPlayer;
        var first = Service.LoadClub(me).Value();
        var name = first.name;

        var again = Service.LoadClub(me).Value();

        Assert.Same(first, again);
        // The number in the name may be anything from 1 to 99, so the pattern is checked rather
        // than one name. The id is fixed by the owner: "me" gives "ClubOfme".
        Assert.Matches("^MockClub([1-9]|[1-9][0-9])$", name);
        Assert.Equal(("ClubOfme", me, "Logo1", new Color(1, 0, 0, 1), GameTimer.Now), (again.id.oid, again.player, again.logoName, again.primaryLogoColor, again.updateTimeStamp));
        // A missing player is reported through the returned result and not thrown by the call
        // itself.
        Assert.Equal("player", Service.LoadClub(null!).Failure<ArgumentNullException>().ParamName);
    }

    /// <summary>
    /// An unknown id yields a club named after it, "Clubx7", without an owner, while the club
    /// loaded before keeps its name and its player. The answers follow the order of the ids, and an
    /// empty or null list gives an empty result.
    /// </summary>
    [Fact]
    public void ClubsByIdAreFilledOnlyWhereTheModelHasNothingYet()
    {
        var mine = Service.LoadClub(_players.MyPlayer).Value();

        var clubs = Service.LoadClubsByIds([new ObjectId("x7"), mine.id]).Value();

        Assert.Equal([("Club" + "x7", null), (mine.name, _players.MyPlayer)], clubs.Select(club => (club.name, club.player)));
        Assert.Same(mine, clubs[1]);
        Assert.Empty(Service.LoadClubsByIds([]).Value());
        Assert.Empty(Service.LoadClubsByIds(null!).Value());
    }

    [Fact]
    public void SettingUpTheOwnClubStoresAllButTheKit()
    {
        // The model hands out a club for this id although none was loaded, and the service then
        // writes into this same object, so the checks can read it directly.
        var club = _clubs.GetById(new ObjectId("ClubOfme"));
        // Set to true beforehand so that the false expected at the end proves that it was reset.
        club.earlyBird = true;
        var tint = new com.brambleworks.pitchdesk.mvcs.club.model.vo.LogoTintData(Color.Red, Color.Green, Color.Blue);

        Service.SetupClub("Harbour Town", "Logo7", Color.Blue, null, tint).AssertResolved();
        // The rename comes second and must change the name alone: logo, colour and tint from the
        // set-up are still expected afterwards.
        Service.SetClubName("Harbour Town FC").AssertResolved();

        Assert.Equal(("Harbour Town FC", "Logo7", Color.Blue, tint, false, GameTimer.Now), (club.name, club.logoName, club.primaryLogoColor, club.logoTintData, club.earlyBird, club.updateTimeStamp));
    }

    [Fact]
    public void EachConfigurationIsNewAndHoldsTenStarThresholds()
    {
        var configuration = Service.LoadClubConfiguration().Value();

        Assert.NotSame(configuration, Service.LoadClubConfiguration().Value());
        // The pairs run from 0 => 0 over 1000 => 1 up to 9000 => 9, and their order counts too.
        Assert.Equal(Enumerable.Range(0, 10).Select(stars => KeyValuePair.Create(stars * 1000L, (long)stars)), configuration.starThresholds);
    }

    /// <summary>Writes down what an installer binds, in order, and builds nothing.</summary>
    private sealed class RecordingBinder : IInjectionBinder
    {
        /// <summary>
        /// Property initializers run before the constructor's body, so Rows already exists when the
        /// shared table takes hold of it.
        /// </summary>
        public RecordingBinder() => Shared = new Table(Rows, shared: true);

        /// <summary>
        /// Both tables write into this one list, so it keeps the order of binding across shared and
        /// own rows.
        /// </summary>
        public List<(Type Key, Type? Class, bool Shared, bool Singleton)> Rows { get; } = [];

        public IBindingTable Shared { get; }

        /// <summary>
        /// A new table on each read loses nothing, because its rows go into the common list.
        /// </summary>
        private Table Own => new(Rows, shared: false);

        public BindingRow BindSingleton<TKey, TClass>(object? name = null) where TClass : class, TKey => Own.BindSingleton<TKey, TClass>(name);

        public BindingRow BindSingleton<TClass>(object? name = null) where TClass : class => Own.BindSingleton<TClass>(name);

        public BindingRow BindTransient<TKey, TClass>(object? name = null) where TClass : class, TKey => Own.BindTransient<TKey, TClass>(name);

        public BindingRow BindTransient<TClass>(object? name = null) where TClass : class => Own.BindTransient<TClass>(name);

        public BindingRow BindValue<TKey>(TKey value, object? name = null) => Own.BindValue(value, name);

        public void BindMarker<TKey>(object name) => Own.BindMarker<TKey>(name);

        /// <summary>
        /// An installer is expected to do nothing but bind. Looking up, creating or unbinding
        /// throws, here and below, so a test fails at once if an installer starts to do so.
        /// </summary>
        public void Unbind<TKey>(object? name = null) => throw new NotSupportedException();

        public bool IsBound<TKey>(object? name = null) => throw new NotSupportedException();

        public TKey Get<TKey>(object? name = null) => throw new NotSupportedException();

        public object? Get(Type key, object? name = null) => throw new NotSupportedException();

        public TClass Create<TClass>() where TClass : class => throw new NotSupportedException();

        public object Create(Type type) => throw new NotSupportedException();

        public T Inject<T>(T target) where T : class => throw new NotSupportedException();

        public IEnumerable<string> FindUnresolved(Type type) => throw new NotSupportedException();

        /// <summary>
        /// Turns every kind of binding into a row; whether it counts as shared is settled by the
        /// table it was made on.
        /// </summary>
        private sealed class Table(List<(Type, Type?, bool, bool)> rows, bool shared) : IBindingTable
        {
            public BindingRow BindSingleton<TKey, TClass>(object? name = null) where TClass : class, TKey => Add<TKey>(typeof(TClass));

            public BindingRow BindSingleton<TClass>(object? name = null) where TClass : class => Add<TClass>(typeof(TClass));

            public BindingRow BindTransient<TKey, TClass>(object? name = null) where TClass : class, TKey => Add<TKey>(typeof(TClass), singleton: false);

            public BindingRow BindTransient<TClass>(object? name = null) where TClass : class => BindTransient<TClass, TClass>(name);

            /// <summary>
            /// A value counts as a singleton, with its run-time type as the class, or none if the
            /// value is null.
            /// </summary>
            public BindingRow BindValue<TKey>(TKey value, object? name = null) => Add<TKey>(value?.GetType());

            public void BindMarker<TKey>(object name) => Add<TKey>(null);

            public void Unbind<TKey>(object? name = null) => throw new NotSupportedException();

            /// <summary>
            /// The key comes from the type argument. The binding's name is not recorded, so rows
            /// that differ by name alone look the same.
            /// </summary>
            private BindingRow Add<TKey>(Type? type, bool singleton = true)
            {
                rows.Add((typeof(TKey), type, shared, singleton));
                return default;
            }
        }
    }
}
