/*
 * Tests the services that the client's modules build on: the base model, the descriptor
 * repository, the conversion service and the wrapper that switches between real and tutorial
 * services. The small private types at the end stand in for real models, converters and services.
 * Conversion and wrapper tests resolve their objects through Binder, so bindings have to be made
 * before the objects that need them are used.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using Generated.Orvex.Modules.Gateway;
using Orvex.VELL.Common.DescriptorRepository;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;

namespace Pitchdesk.Client.Tests.Common;

public class ServiceLayerTests : ServiceTest
{
    private interface IGreeter
    {
        /// <summary>
        /// Returns the answering object itself, which shows the test whether the wrapper chose the
        /// real or the tutorial service.
        /// </summary>
        object Answerer { get; }
    }

    [Fact]
    public void AModelKeepsTheFirstObjectAndListsOnlyFilledOnes()
    {
        var model = new BaseModel<ThingVO>();
        // Asking for an unknown id makes an empty object that the model keeps. Callers may hold it
        // already, so the later Add must not put another in its place.
        var placeholder = model.GetById(new ObjectId("a"));

        model.Add(new ThingVO { id = new ObjectId("a"), updateTimeStamp = 1 });
        Assert.Empty(model.GetAll());
        // Only the time stamp marks an object as filled: with it set, the placeholder appears in
        // GetAll.
        placeholder.updateTimeStamp = 2;

        Assert.Same(placeholder, Assert.Single(model.GetAll()));
    }

    [Fact]
    public void DescriptorsAddUpWithoutSharingTheCallersObject()
    {
        var repository = new DescriptorRepository<ModelSubscription>();
        var first = new ModelSubscription { Module = 1 };

        repository.SetDescriptor("a", first);
        // Changing the caller's object after the call must not reach the repository. The second
        // descriptor then adds its Model to the stored Module, giving 1 and 2, not 9 and 2.
        first.Module = 9;
        repository.SetDescriptor("a", new ModelSubscription { Model = 2 });

        Assert.Equal(new ModelSubscription { Module = 1, Model = 2 }, repository.GetDescriptor("a"));
    }

    [Fact]
    public void ASequenceConvertsWhollyOrNotAtAll()
    {
        var conversion = new ConversionService(Binder);
        conversion.BindConverter<int, string?, OddOnlyConverter>();

        // The converter gives null for 2, which stays in its place unless nulls are ignored. A
        // converter that throws, as for -1, fails the whole sequence, though 1 would convert.
        Assert.Equal(["1", null, "3"], conversion.Convert<int, string?>([1, 2, 3]).Value());
        Assert.Equal(["1", "3"], conversion.Convert<int, string?>([1, 2, 3], ignoreNulls: true).Value());
        conversion.Convert<int, string?>([1, -1]).Failure<ArgumentException>();
        // No converter is bound for this pair, so the failure comes from the lookup. It and the
        // one above are logged, hence two entries.
        conversion.Convert<int, ThingVO>(1).Failure<InjectionException>();
        Assert.Equal(2, TakeLogged(LogLevel.Exception).Count);
    }

    [Fact]
    public void AWrapperFollowsTheModeAndACleanUpRenewsOnlyTheTutorialSide()
    {
        var tutorial = TutorialModelProxy.Create();
        Binder.BindValue((ITutorialModel)tutorial);
        var wrapper = Binder.Create<GreeterWrapper>();
        var real = Assert.IsType<Greeter>(wrapper.Answerer);

        tutorial.IsOn = true;
        var first = Assert.IsType<TutorialGreeter>(wrapper.Answerer);
        // The clean-up must make the wrapper answer with a new tutorial service. The real one has
        // to be the same object after the tutorial as before it.
        Binder.Get<ITutorialServiceFactory>().CleanupTutorial();
        Assert.NotSame(first, wrapper.Answerer);
        tutorial.IsOn = false;

        Assert.True(first.IsDisposed);
        Assert.Same(real, wrapper.Answerer);
        Assert.NotNull(real.Gateway);
    }

    /// <summary>Answers the one property that the factory reads of the tutorial's large interface.</summary>
    public class TutorialModelProxy : System.Reflection.DispatchProxy
    {
        public bool IsOn { get; set; }

        public static TutorialModelProxy Create() => (TutorialModelProxy)Create<ITutorialModel, TutorialModelProxy>();

        /// <summary>
        /// Answers whichever member is called with the flag, so a call to a member that returns
        /// something other than a bool would fail on the cast.
        /// </summary>
        protected override object? Invoke(System.Reflection.MethodInfo? targetMethod, object?[]? args) => IsOn;
    }

    private sealed class ThingVO : BaseVO;

    private sealed class OddOnlyConverter : IConverter<int, string?>
    {
        public string? Convert(int model) => model < 0 ? throw new ArgumentException() : model % 2 == 1 ? $"{model}" : null;
    }

    private sealed class Greeter : VellService, IGreeter
    {
        public object Answerer => this;
    }

    private sealed class TutorialGreeter : IGreeter, IDisposable
    {
        public object Answerer => this;

        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }

    private sealed class GreeterWrapper : FactoryServiceWrapper<IGreeter, TutorialGreeter, Greeter>, IGreeter
    {
        /// <summary>
        /// Asks for Service at each read instead of keeping it, so a change of mode takes effect at
        /// once.
        /// </summary>
        public object Answerer => Service.Answerer;
    }
}
