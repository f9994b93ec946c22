/*
 * Keeps the view's tutorial mode in step with whether the instance has a current sequence. Follow
 * starts listening and Unfollow stops, driven by registration, enabling, disabling and removal,
 * with _listening making sure the listener is added only once.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view;

/// <summary>Holds the carousel still while a tutorial runs; a hidden carousel waits until it shows again.</summary>
public sealed class NestedScrollViewMediator : Mediator<NestedTutorialScrollViewView>
{
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public TutorialInstanceUpdatedSignal UpdateSignal { get; set; } = null!;

    private bool _registered;
    private bool _listening;

    protected override void OnRegister()
    {
        Follow();
        _registered = true;
        WhenRemoved(() =>
        {
            _registered = false;
            Unfollow();
        });
    }

    protected override void OnEnable()
    {
        // Enabling before registration or after removal does nothing; OnRegister calls Follow
        // itself.
        if (_registered)
        {
            Follow();
        }
    }

    protected override void OnDisable() => Unfollow();

    private void Follow()
    {
        if (!_listening)
        {
            UpdateSignal.AddListener(Apply);
            _listening = true;
        }

        // Applied even without a new signal, because updates sent while the carousel was hidden
        // were not heard.
        Apply(TutorialModel.TutorialInstance);
    }

    private void Unfollow()
    {
        UpdateSignal.RemoveListener(Apply);
        _listening = false;
    }

    /// <summary>
    /// No instance counts as no tutorial running, which sets the carousel free.
    /// </summary>
    private void Apply(TutorialInstanceVO? instance) => View.SetTutorialMode(instance?.currentSequence is not null);
}
