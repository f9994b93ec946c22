namespace Pitchdesk.Mvcs.Tests;

public class InjectionTests
{
    private readonly InjectionBinder _binder = new();

    private interface IBall;

    [Fact]
    public void SingletonsAreSharedBetweenKeysAndTransientsAreNot()
    {
        _binder.BindSingleton<IBall, Ball>().Also<Ball>();
        _binder.BindTransient<IBall, Ball>("spare");

        Assert.Same(_binder.Get<IBall>(), _binder.Get<Ball>());
        Assert.NotSame(_binder.Get<IBall>("spare"), _binder.Get<IBall>("spare"));
        Assert.Throws<InjectionException>(() => _binder.Get<IBall>("other"));
        Assert.Throws<InjectionException>(() => _binder.BindSingleton<Ball>().Also<string>());
    }

    [Fact]
    public void ConstructorsInheritedAndNamedPropertiesAreFilledBeforeTheHook()
    {
        _binder.BindSingleton<IBall, Ball>();
        _binder.BindValue("Ada", typeof(Keeper));

        var keeper = _binder.Create<Keeper>();

        Assert.Same(keeper.Ball, keeper.Given);
        Assert.Equal(["Ada"], keeper.HookCalls);
    }

    [Fact]
    public void SingletonsMayReferToEachOtherButTransientsMayNot()
    {
        _binder.BindSingleton<Home>();
        _binder.BindSingleton<Away>();
        var home = _binder.Get<Home>();
        Assert.Same(home, home.Away.Home);

        _binder.BindTransient<Home>();
        _binder.BindTransient<Away>();
        Assert.Throws<InjectionException>(() => _binder.Get<Home>());
    }

    [Fact]
    public void AFailedSingletonIsNotHandedOutHalfBuilt()
    {
        _binder.BindSingleton<Home>();
        Assert.Equal(["Home needs Away, which is not bound."], _binder.FindUnresolved());
        Assert.Throws<InjectionException>(() => _binder.Get<Home>());

        _binder.BindSingleton<Away>();

        Assert.Empty(_binder.FindUnresolved());
        Assert.NotNull(_binder.Get<Home>().Away);
    }

    [Fact]
    public void OwnRowsHideSharedOnesAndStayPrivate()
    {
        var other = new InjectionBinder(_binder);
        _binder.Shared.BindSingleton<Ball>();
        _binder.BindSingleton<Home>();
        var shared = other.Get<Ball>();

        other.Shared.BindSingleton<Ball>();
        other.BindSingleton<Ball>();

        Assert.Same(shared, _binder.Get<Ball>());
        Assert.NotSame(shared, other.Get<Ball>());
        Assert.False(other.IsBound<Home>());
    }

    private sealed class Ball : IBall;

    private class Player
    {
        [Inject] public IBall Ball { get; private set; } = null!;

        [PostConstruct]
        protected virtual void Ready()
        {
        }
    }

    private sealed class Keeper(IBall ball) : Player
    {
        [Inject(typeof(Keeper))] public string Name { get; set; } = null!;

        [Inject(Optional = true)] public Home? Home { get; set; }

        public IBall Given => ball;

        public List<string> HookCalls { get; } = [];

        [PostConstruct]
        protected override void Ready() => HookCalls.Add(Name);
    }

    private sealed class Home
    {
        [Inject] public Away Away { get; set; } = null!;
    }

    private sealed class Away
    {
        [Inject] public Home Home { get; set; } = null!;
    }
}
