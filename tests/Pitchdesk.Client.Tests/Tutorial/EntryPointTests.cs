/*
 * Checks where the tutorial meets the rest of the client: the choice that asks for leave to
 * notify, and the trigger that fires on screen changes. The constructor puts a recording proxy in
 * place of the notification service, counts dispatches of the init signal and ties the choice
 * command to its signal. A test then sets the proxy's answer, dispatches a signal through the
 * binder and compares the counts. The trigger is booted by hand with a callback that counts its
 * firings.
 */
using System.Reflection;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.notification.config;
using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.controller;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.view.trigger;
using Pitchdesk.Client.Tests.Features;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Client.Tests.Tutorial;

public sealed class EntryPointTests : FeatureTest
{
    private readonly Asking _notifications;
    private int _inits;

    public EntryPointTests()
    {
        var service = DispatchProxy.Create<ILocalNotificationService, Asking>();
        // The object that implements the service is also an Asking, so this cast reaches the
        // recorder behind the bound service.
        _notifications = (Asking)(object)service;
        Binder.Unbind<ILocalNotificationService>();
        Binder.BindValue(service);
        Binder.BindSingleton<InitNotificationSignal>();
        Binder.BindSingleton<MenuChangeFinishedSignal>();
        Binder.Get<InitNotificationSignal>().AddListener(() => _inits++);
        Commands.Bind<AddChoiceSignal>().To<CheckPushNotificationTutorialChoiceCommand>();
    }

    [Theory]
    [InlineData(CheckPushNotificationTutorialChoiceCommand.AllowedChoice, NotificationStatus.Allowed, 1)]
    [InlineData(CheckPushNotificationTutorialChoiceCommand.AllowedChoice, NotificationStatus.BlockedByUser, 1)]
    [InlineData("tutorial_choice_push_notifications_denied", NotificationStatus.Allowed, 0)]
    public void Only_the_yes_to_messages_asks_the_leave_to_notify(string choice, NotificationStatus answer, int asked)
    {
        _notifications.Answer = answer;

        Binder.Get<AddChoiceSignal>().Dispatch(new ChoiceVO { id = choice });

        // Both counts follow the choice and not the answer: BlockedByUser still gives one request
        // and one init signal, while the denied choice gives none of either.
        Assert.Equal((asked, asked), (_notifications.Asked, _inits));
    }

    [Fact]
    public void A_transition_trigger_fires_for_each_screen_brought_up_until_it_is_shut_down()
    {
        var fired = 0;
        var trigger = new LiveMatchTransitionTutorialStepTrigger();
        var step = new TutorialStepVO { id = "s1" };
        trigger.Boot((_, _) => fired++, Binder, step, new TutorialVO { id = "t1" });
        var changes = Binder.Get<MenuChangeFinishedSignal>();

        // Without a menuObject the change does not count. The next two carry one and fire, the
        // last comes after ShutDown, so four dispatches give 2.
        changes.Dispatch(new ContentChangedData());
        changes.Dispatch(new ContentChangedData { menuObject = SceneObject.Create("Screen") });
        changes.Dispatch(new ContentChangedData { menuObject = SceneObject.Create("Screen") });
        trigger.ShutDown();
        changes.Dispatch(new ContentChangedData { menuObject = SceneObject.Create("Screen") });

        Assert.Equal(2, fired);
    }

    /// <summary>
    /// DispatchProxy derives a class from this one at run time, so it must stay unsealed and keep a
    /// parameterless constructor.
    /// </summary>
    public class Asking : DispatchProxy
    {
        public NotificationStatus Answer { get; set; }

        public int Asked { get; private set; }

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            if (targetMethod?.Name == nameof(ILocalNotificationService.RequestPermission))
            {
                Asked++;
                return Promise.Resolved(Answer);
            }

            // Other calls on the service get a harmless result: the zero value for an enum return
            // type, null for the rest.
            return targetMethod?.ReturnType is { IsEnum: true } type ? Activator.CreateInstance(type) : null;
        }
    }
}
