/*
 * Checks how InjectionBinder resolves keys, builds objects and reports what is missing. Each test
 * fills a new binder with singletons, transients or values, then has it build small classes whose
 * constructors, injected properties and hooks record what they were given. The classes at the end
 * each carry one trait that the tests depend on, such as a private setter, a circular reference or
 * a member that throws.
 */
namespace Pitchdesk.Mvcs.Tests;

public class InjectionTests
{
    private readonly InjectionBinder _binder = new();

    private interface IBall;

    [Fact]
    public void SingletonsAreSharedBetweenKeysAndTransientsAreNot()
    {
        // Also adds a second key to the same binding, so both keys lead to one instance. It
        // refuses a type that Ball cannot be cast to, as the last assertion shows.
        _binder.BindSingleton<IBall, Ball>().Also<Ball>();
        // A named binding stands beside the unnamed one for the same type and does not replace it.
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
        // The second argument is the name of the binding. It matches the one in the Inject
        // attribute on Keeper.Name.
        _binder.BindValue("Ada", typeof(Keeper));

        var keeper = _binder.Create<Keeper>();

        Assert.Same(keeper.Ball, keeper.Given);
        // The single entry shows two things: Name was set before the hook ran, and a hook marked
        // on both the base method and its override is called once.
        Assert.Equal(["Ada"], keeper.HookCalls);
    }

    [Fact]
    public void SingletonsMayReferToEachOtherButTransientsMayNot()
    {
        _binder.BindSingleton<Home>();
        _binder.BindSingleton<Away>();
        var home = _binder.Get<Home>();
        // A singleton under construction can be handed to the one that needs it, which closes the
        // circle.
        Assert.Same(home, home.Away.Home);

        // Binding the same key again replaces the singleton. As transients, each Home would need a
        // new Away and each Away a new Home without end, so the binder must throw instead.
        _binder.BindTransient<Home>();
        _binder.BindTransient<Away>();
        Assert.Throws<InjectionException>(() => _binder.Get<Home>());
    }

    [Fact]
    public void AFailedSingletonIsNotHandedOutHalfBuilt()
    {
        _binder.BindSingleton<Home>();
        // FindUnresolved reports the gap without an exception, while Get throws on it.
        Assert.Equal(["Home needs Away, which is not bound."], _binder.FindUnresolved());
        Assert.Throws<InjectionException>(() => _binder.Get<Home>());

        _binder.BindSingleton<Away>();

        Assert.Empty(_binder.FindUnresolved());
        // Had the failed attempt left its Home behind, Away would be null here.
        Assert.NotNull(_binder.Get<Home>().Away);
    }

    [Fact]
    public void OwnRowsHideSharedOnesAndStayPrivate()
    {
        // A binder made from another one uses the same shared table but has rows of its own.
        var other = new InjectionBinder(_binder);
        _binder.Shared.BindSingleton<Ball>();
        _binder.BindSingleton<Home>();
        var shared = other.Get<Ball>();

        // Binding the shared key a second time must leave the existing instance in place, which
        // the first assertion below checks. Only the own row on the next line gives this binder a
        // different Ball.
        other.Shared.BindSingleton<Ball>();
        other.BindSingleton<Ball>();

        Assert.Same(shared, _binder.Get<Ball>());
        Assert.NotSame(shared, other.Get<Ball>());
        Assert.False(other.IsBound<Home>());
    }

    [Fact]
    public async Task PlansMadeOnAnotherThreadFillEveryKindOfPropertyAndCallEveryHook()
    {
        // Prepare runs on a pool thread and Create on the test's own, so the plan has to carry
        // over from one to the other.
        await Task.Run(() => InjectionBinder.Prepare(typeof(Substitute)));
        _binder.BindSingleton<IBall, Ball>();
        _binder.BindValue(DayOfWeek.Friday);
        _binder.BindValue(90);
        // int and int? are separate keys: Minute gets 90 while Added gets null. A bound null
        // counts as a value, not as a missing binding.
        _binder.BindValue<int?>(null);
        _binder.BindValue<long?>(7);
        _binder.BindValue<string?>(null);

        var substitute = _binder.Create<Substitute>();

        Assert.Equal((DayOfWeek.Friday, 90, null, 7, null), (substitute.Day, substitute.Minute, substitute.Added, substitute.Shirt, substitute.Note));
        Assert.Same(_binder.Get<IBall>(), substitute.Ball);
        // The base class's hook runs before the derived one, and 90 shows that the properties were
        // filled by then.
        Assert.Equal(["bench", "substitute 90"], substitute.Calls);
    }

    [Fact]
    public void WhatAConstructorSetterOrHookThrowsComesOutAsItIs()
    {
        // FaultySetter needs an int. Without this binding its creation would fail before the
        // setter was called.
        _binder.BindValue(-1);

        // Assert.Throws accepts only the exact type, so an exception wrapped by reflection or by
        // the binder would fail here.
        Assert.Equal("constructor", Assert.Throws<InvalidOperationException>(() => _binder.Create<Faulty>()).Message);
        Assert.Equal("setter", Assert.Throws<InvalidOperationException>(() => _binder.Create<FaultySetter>()).Message);
        Assert.Equal("hook", Assert.Throws<InvalidOperationException>(() => _binder.Create<FaultyHook>()).Message);
    }

    private sealed class Ball : IBall;

    // A generic base as the match's step mediators have, whose hook is not overridden.
    private abstract class Bench<TBall>
        where TBall : class
    {
        [Inject] public TBall Ball { get; private set; } = null!;

        [Inject] public DayOfWeek Day { get; set; }

        public List<string> Calls { get; } = [];

        /// <summary>
        /// Private on a base class, so reflection on the derived type alone does not list it: the
        /// binder has to look at each base type too.
        /// </summary>
        [PostConstruct]
        private void Seat() => Calls.Add("bench");
    }

    private sealed class Substitute : Bench<IBall>
    {
        [Inject] public int Minute { get; set; }

        /// <summary>
        /// Starts at 3, as Note starts at "unset", so that a property that was skipped can be told
        /// from one that was set to null.
        /// </summary>
        [Inject] public int? Added { get; set; } = 3;

        [Inject] public long? Shirt { get; set; }

        [Inject] public string? Note { get; set; } = "unset";

        [PostConstruct]
        public void Enter() => Calls.Add($"substitute {Minute}");
    }

    private sealed class Faulty
    {
        public Faulty() => throw new InvalidOperationException("constructor");
    }

    private sealed class FaultySetter
    {
        [Inject]
        public int Minute
        {
            get => 0;
            set => throw new InvalidOperationException("setter");
        }
    }

    private sealed class FaultyHook
    {
        [PostConstruct]
        public void Ready() => throw new InvalidOperationException("hook");
    }

    private class Player
    {
        /// <summary>
        /// The setter is private and declared on the base class, yet it must be filled when a
        /// Keeper is created.
        /// </summary>
        [Inject] public IBall Ball { get; private set; } = null!;

        [PostConstruct]
        protected virtual void Ready()
        {
        }
    }

    private sealed class Keeper(IBall ball) : Player
    {
        [Inject(typeof(Keeper))] public string Name { get; set; } = null!;

        /// <summary>
        /// No test that creates a Keeper binds Home, so without Optional the creation would fail.
        /// </summary>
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
