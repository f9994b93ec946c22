/*
 * Plays the reveal of one pack as a chain of clips and taps. Setting Data leads to Show, which
 * plays the opening clip; OnUpdate feeds the playing clip's frame to _keyframe, whose action
 * builds or turns the cards beneath the clip, and ClipEnd then readies the next card or starts
 * Finish. A tap goes through OnCardClicked to another clip or to WalkOut, which is ended by
 * CloseWalkout or the continue button. The index activeObject drives turning, tapping and
 * centering throughout. Both endings meet in EndSequence, and Close clears the state so that
 * another pack starts from its first card.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.settings.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>
/// The reveal of an opened pack: its opening clip, then its cards face down, each turned by a tap with a flash, and for
/// a player a walk-out in which he steps out of the tunnel with his figures. It ends once, after the last card or the walk-out.
/// </summary>
public sealed class RevealPackView : View, IRenderer<BoosterPackInstanceVO>
{
    public const int WalkoutKeyFrame = 420;

    private const float CenteringSeconds = 0.5f;
    private const float FinishingSeconds = 2;
    private const float WalkoutCloseSeconds = 16;

    // A hasty double press brings the player on and still lets him be seen.
    private const float ContinueGuardSeconds = 1;
    private const float MistProgress = 0.8f;

    // Clips are painted at half the picture's resolution; stretched, they look the same and cost a quarter.
    private const float ClipResolution = 0.5f;

    private readonly List<BoosterPackItemCardRenderer> _cards = [];
    /// <summary>
    /// Kept apart from the count of _cards, because an empty pack is set up too: ClipEnd then finds
    /// no card at index 0 and goes on to Finish.
    /// </summary>
    private bool _hasCards;
    private bool _started;
    /// <summary>
    /// The pending action of the current clip; setting this to null cancels it.
    /// </summary>
    private Keyframe? _keyframe;
    private Action? _clipEnd;
    private Routine? _centering;
    /// <summary>
    /// Set while Finish is waiting, which tells OnDisable that an ending is still owed.
    /// </summary>
    private Routine? _finishing;
    /// <summary>
    /// Set once the player has been brought on. OnWalkoutContinue tells a first press from a later
    /// one by it, so it has to be null again before another walk-out.
    /// </summary>
    private Routine? _walkoutClose;
    private float _walkoutShownAt;
    /// <summary>
    /// One texture shared by videoTexture and stageVideo. It is owned here: Allocate replaces it
    /// when the size changes and OnDestroy frees it.
    /// </summary>
    private Texture? _frame;
    private Picture? _target;
    private InjectionBinder? _binder;

    public enum InternalState
    {
        openPack = 0,
        openCard = 1,
        walkout = 2,
    }

    /// <summary>Shown while a pack is revealed; the view's own object stays on, so that its mediator always listens.</summary>
    public required SceneObject content { get; init; }

    public required Template cardTemplate { get; init; }

    public required ScrollView cardsContainer { get; init; }

    public float packScale { get; init; } = 2;

    public required VideoPlayer videoPlayer { get; init; }

    /// <summary>Where the clips play over the cards.</summary>
    public required Picture videoTexture { get; init; }

    public required Widget videoLetterBoxBG { get; init; }

    public Color packBGColor { get; init; } = Color.Black;

    public Color cardBGColor { get; init; } = new(0, 0, 1, 1);

    public Color walkoutBGColor { get; init; } = Color.Black;

    public required VideoClip basicPackOpeningClip { get; init; }

    public int basicPackOpeningClipSwitchFrame { get; init; } = 1;

    public required VideoClip elitePackOpeningClip { get; init; }

    public int elitePackOpeningClipSwitchFrame { get; init; } = 1;

    public required VideoClip revealClip { get; init; }

    public int defaultClipSwitchFrame { get; init; } = 1;

    /// <summary>Played behind the player on the stage; it must run past <see cref="WalkoutKeyFrame"/>.</summary>
    public required VideoClip fieldPlayerClip { get; init; }

    public required BoosterPackOverviewView PacksView { get; init; }

    /// <summary>The stage of the walk-out: its clip, the player, the effects and his figures.</summary>
    public required SceneObject walkoutStage { get; init; }

    /// <summary>Where the walk-out clip plays, behind the player.</summary>
    public required Picture stageVideo { get; init; }

    public required UIFieldPlayer3DRenderer walkoutPlayer { get; init; }

    public required FieldplayerWalkoutStatsRenderer walkoutStatsRenderer { get; init; }

    /// <summary>Brings the player on at once, and once he stands there, ends the walk-out.</summary>
    public Button? walkoutContinue { get; init; }

    public SceneObject? mist { get; init; }

    public SceneObject? particles { get; init; }

    /// <summary>Sampled along the walk-out clip.</summary>
    public List<Tween> fpKeyProperties { get; init; } = [];

    /// <summary>Played when the player has stepped out.</summary>
    public List<Tween> uiTweenIns { get; init; } = [];

    public required SceneObject cardBackground { get; init; }

    /// <summary>What the screen shows besides the stage, and hides while the player walks out.</summary>
    public required SceneObject mainUi { get; init; }

    /// <summary>Any tap turns the next card; otherwise only a tap on that card does.</summary>
    public bool autoAdvance { get; init; }

    public Signal<BoosterPackInstanceVO> sequenceFinishedSignal { get; } = new();

    /// <summary>Starts an item's own tutorial; the reveal keeps going without it, so nothing raises it yet.</summary>
    public Signal<InventoryItemVO> itemRevealedSignal { get; } = new();

    public IInjectionBinder CardBinder => _binder ??= new InjectionBinder();

    /// <summary>
    /// A pack set before OnStart is only stored, and OnStart shows it; one set later is shown at
    /// once. Null clears the pack without starting anything, which Close relies on.
    /// </summary>
    public BoosterPackInstanceVO? Data
    {
        get;
        set
        {
            field = value;
            if (_started && value is not null)
            {
                Show(value);
            }
        }
    }

    /// <summary>
    /// Has to be set before Play is called, since Play picks the letterbox colour by it. It also
    /// decides whether OnUpdate samples the walk-out tweens.
    /// </summary>
    public InternalState state { get; private set; } = InternalState.openCard;

    /// <summary>
    /// Index of the next card to turn, and so also the number already turned: at 2, cards 0 and 1
    /// are face up and card 2 waits for its tap. When it equals the number of cards, none is left.
    /// </summary>
    public int activeObject { get; private set; }

    public IReadOnlyList<BoosterPackItemCardRenderer> Cards => _cards;

    private static bool VideoSupported => !SettingsFacade.VideoNotSupported;

    /// <summary>
    /// Puts the view back to where Show can start afresh. The card objects are destroyed here
    /// because SetUpCards merely clears its list, and activeObject must return to 0 or the next
    /// pack would begin with cards already turned.
    /// </summary>
    public void Close()
    {
        cardsContainer.ResetPosition();
        content.SetActive(false);
        walkoutStage.SetActive(false);
        activeObject = 0;
        _keyframe = null;
        Data = null;
        _cards.ForEach(card => card.SceneObject.Destroy());
        _cards.Clear();
        _hasCards = false;
        StopRoutine(_centering);
        _centering = null;
    }

    /// <summary>No one need sit through the walk-out: the first press brings the player on, a later one ends it.</summary>
    public void OnWalkoutContinue()
    {
        if (state != InternalState.walkout || !walkoutStage.ActiveSelf)
        {
            return;
        }

        if (_walkoutClose is null)
        {
            // The switch frame may still lie ahead. Were its action left in place, WalkoutEnd
            // would run a second time, advancing activeObject twice and starting a second closing
            // routine.
            _keyframe = null;
            WalkoutEnd();
        }
        else if (Time.UnscaledElapsed - _walkoutShownAt > ContinueGuardSeconds)
        {
            StopRoutine(_walkoutClose);
            _walkoutClose = null;
            videoPlayer.Stop();
            EndSequence();
        }
    }

    protected override void OnCreate()
    {
        walkoutContinue?.OnClick.Add(OnWalkoutContinue);
        state = InternalState.openCard;
        videoTexture.Enabled = false;
        videoPlayer.Failed += OnVideoFailed;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _started = true;
        if (Data is { } pack)
        {
            Show(pack);
        }

        videoPlayer.Clip = basicPackOpeningClip;
        Prepare();
    }

    protected override void OnUpdate()
    {
        if (!videoPlayer.IsPlaying)
        {
            return;
        }

        // A picture that was only just shown has its size from the layout of this frame on.
        if (videoPlayer.TargetTexture is null && _target is not null)
        {
            videoPlayer.TargetTexture = Allocate(_target);
        }

        if (state == InternalState.walkout && videoPlayer.FrameCount > 0)
        {
            // The cast keeps the division in floating point: frame 300 of 400 gives 0.75. With
            // that clip the mist comes on from frame 321, as exactly 0.8 does not pass the
            // comparison below.
            var progress = (float)videoPlayer.Frame / videoPlayer.FrameCount;
            if (mist is { ActiveSelf: false } && progress > MistProgress)
            {
                mist.SetActive(true);
            }

            foreach (var tween in fpKeyProperties)
            {
                tween.Sample(progress, isFinished: false);
            }
        }

        // Runs for the pack, card and walk-out clips alike, and after the sampling, so WalkoutEnd
        // restarts its tweens once this frame's samples are done.
        _keyframe?.Give(videoPlayer.Frame);
    }

    protected override void OnDisable()
    {
        // Leaving the screen while the reveal is ending still ends it, so that the content is accepted.
        if (_finishing is not null || _walkoutClose is not null)
        {
            // Cleared before EndSequence, so that a listener which disables the view again during
            // the dispatch does not end the reveal twice.
            _finishing = _walkoutClose = null;
            EndSequence();
        }
    }

    protected override void OnDestroy()
    {
        // The header was hidden for the reveal; a screen that goes in its midst must not take it along.
        if (content.ActiveSelf)
        {
            HeaderUtil.EnableCompleteHeader();
        }

        videoPlayer.Failed -= OnVideoFailed;
        _frame?.Destroy();
        base.OnDestroy();
    }

    private void Show(BoosterPackInstanceVO pack)
    {
        content.SetActive(true);
        state = InternalState.openPack;
        cardBackground.SetActive(false);
        var basic = pack.boosterPack.type == BoosterPackType.basic_pack;
        // Any type other than basic_pack gets the elite clip with its own switch frame. The key
        // frame is set before playing, so that OnVideoFailed can still fire it if the clip fails.
        _keyframe = new Keyframe(basic ? basicPackOpeningClipSwitchFrame : elitePackOpeningClipSwitchFrame, PackKeyFrame);
        PlayOnScreen(basic ? basicPackOpeningClip : elitePackOpeningClip, ClipEnd);
    }

    private void PlayOnScreen(VideoClip clip, Action end)
    {
        if (!VideoSupported)
        {
            PlayWithoutVideo(end);
            return;
        }

        _clipEnd = end;
        // Removing first keeps the handler attached once, even if an earlier clip was replaced
        // before ClipEnd could detach it; twice attached, it would run the end action twice.
        videoPlayer.Ended -= OnClipEnded;
        videoPlayer.Ended += OnClipEnded;
        Play(clip, videoTexture);
    }

    /// <summary>
    /// Does at once what the switch frame and the end of a clip would do. For the opening it deals
    /// the cards and waits, leaving out the end action, so the first card can be tapped. For a
    /// later tap activeObject goes up, say from 0 to 1, TurnCards shows card 0, and the end action
    /// readies card 1 or finishes.
    /// </summary>
    private void PlayWithoutVideo(Action end)
    {
        if (state != InternalState.openPack)
        {
            activeObject++;
        }
        else
        {
            PacksView.Hide();
            cardBackground.SetActive(true);
        }

        if (_hasCards)
        {
            TurnCards();
            end();
            return;
        }

        SetUpCards();
        MakeTappable(0);
        if (activeObject >= 0)
        {
            Center(activeObject);
        }
    }

    private void Play(VideoClip clip, Picture target)
    {
        _target = target;
        videoPlayer.TargetTexture = Allocate(target);
        videoPlayer.Clip = clip;
        videoPlayer.Loop = false;
        videoPlayer.Play();
        // If playback did not start, the picture is left disabled rather than showing an empty
        // frame over the cards.
        if (!videoPlayer.IsPlaying)
        {
            return;
        }

        target.Enabled = true;
        videoLetterBoxBG.Color = state switch
        {
            InternalState.openPack => packBGColor,
            InternalState.openCard => cardBGColor,
            InternalState.walkout => walkoutBGColor,
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
        };
        // The bars belong to the clip over the cards; on the walk-out stage they are switched off.
        videoLetterBoxBG.SceneObject.SetActive(target == videoTexture);
    }

    private void Prepare()
    {
        videoPlayer.TargetTexture = Allocate(videoTexture);
        if (videoPlayer.TargetTexture is not null)
        {
            videoPlayer.Prepare();
        }
    }

    /// <summary>
    /// Sizes the shared texture from the target: a picture 800 units wide at 2 units per pixel gets
    /// 800 * 0.5 / 2 = 200 texels. Before layout has given the target a size, the previous texture
    /// is returned, or null if there is none yet, and OnUpdate tries again while the clip plays.
    /// </summary>
    private Texture? Allocate(Picture target)
    {
        var width = (int)(target.Width * ClipResolution / WidgetScene.UnitsPerPixel);
        var height = (int)(target.Height * ClipResolution / WidgetScene.UnitsPerPixel);
        if (width <= 0 || height <= 0)
        {
            return _frame;
        }

        // With no texture yet, the first comparison is null against a number and so true, which
        // keeps the second from touching a null _frame.
        if (_frame?.Width != width || _frame.Height != height)
        {
            _frame?.Destroy();
            _frame = Texture.Paint(width, height, canvas => canvas.Clear());
        }

        // Both pictures are pointed at the new texture, since either may still hold the one just
        // destroyed.
        videoTexture.Texture = stageVideo.Texture = _frame;
        return _frame;
    }

    /// <summary>
    /// A fixed handler around a changing action, so that it can be detached without knowing which
    /// action was set.
    /// </summary>
    private void OnClipEnded() => _clipEnd?.Invoke();

    // A clip that cannot be played is skipped: what its switch frame and its end would do happens now.
    private void OnVideoFailed(string reason)
    {
        Log.Error($"Failed to play video: {reason}");
        // Both are taken out before either runs, so whatever they set up for the next step is not
        // wiped afterwards. The key frame goes first because ClipEnd reads the cards and the
        // activeObject it changes. If it had already fired, Fire does nothing and no card is
        // counted twice.
        var (keyframe, end) = (_keyframe, _clipEnd);
        _keyframe = null;
        _clipEnd = null;
        keyframe?.Fire();
        end?.Invoke();
    }

    /// <summary>
    /// Swaps the pack list for the cards while the clip still covers them, so that they are in
    /// place when it ends.
    /// </summary>
    private void PackKeyFrame()
    {
        PacksView.Hide();
        cardBackground.SetActive(true);
        if (!_hasCards)
        {
            SetUpCards();
        }
        else
        {
            TurnCards();
        }

        MakeTappable(activeObject);
    }

    /// <summary>
    /// Returns to the resting state after an opening or card clip, then either readies the card at
    /// activeObject or, with none left, starts Finish. With three cards, the third turn makes
    /// activeObject 3 and leads to Finish.
    /// </summary>
    private void ClipEnd()
    {
        videoTexture.Enabled = false;
        videoLetterBoxBG.SceneObject.SetActive(false);
        _clipEnd = null;
        videoPlayer.Ended -= OnClipEnded;
        state = InternalState.openCard;
        videoPlayer.Stop();
        // Without cards there is nothing to advance to, as when Close has run in the meantime.
        if (!_hasCards)
        {
            return;
        }

        if (activeObject >= 0 && activeObject < _cards.Count)
        {
            MakeTappable(activeObject);
            StopRoutine(_centering);
            _centering = StartRoutine(CenterLater(activeObject));
            // Loaded now, while the player has yet to tap, so that the card's clip can start
            // promptly.
            videoPlayer.Clip = revealClip;
            Prepare();
            return;
        }

        if (activeObject < 0)
        {
            Log.Error($"negative active obj index {activeObject}");
        }

        videoPlayer.Clip = basicPackOpeningClip;
        Prepare();
        _finishing = StartRoutine(Finish());
    }

    private void OnCardClicked(BoosterPackItemCardRenderer tapped)
    {
        // Locks the cards for the length of the clip; otherwise a second tap would restart it
        // before activeObject has moved on. ClipEnd unlocks the next one.
        _cards.ForEach(card => card.Clickable = false);
        if (activeObject >= _cards.Count)
        {
            return;
        }

        var card = _cards[activeObject];
        if (!autoAdvance && tapped != card)
        {
            card.Clickable = true;
            return;
        }

        // The cast reaches the owned copy, whose id finds the payload; the card's plain Data is
        // just the item.
        var copy = ((IRenderer<InventoryItemInstanceVO>)card).Data;
        if (VideoSupported && copy?.item.type == ItemType.FieldPlayer)
        {
            if (PlayerOf(copy) is { } player)
            {
                WalkOut(player);
                return;
            }

            // Without his record there is no one to walk out: the card turns like any other.
            Log.Exception(new InvalidOperationException("no payload defined for fp drop"));
        }

        state = InternalState.openCard;
        _keyframe = new Keyframe(defaultClipSwitchFrame, CardKeyFrame);
        PlayOnScreen(revealClip, ClipEnd);
    }

    /// <summary>
    /// The payload is keyed by the copy's id written as text; a missing pack, payload, entry or
    /// player all give null.
    /// </summary>
    private FieldPlayerVO? PlayerOf(InventoryItemInstanceVO copy) =>
        Data?.payload?.GetValueOrDefault(copy.id.ToString())?.fieldPlayer;

    private void CardKeyFrame()
    {
        // Raised before turning, because TurnCards shows the cards below activeObject: from 0 to 1
        // turns card 0.
        activeObject++;
        if (_hasCards)
        {
            TurnCards();
        }
        else
        {
            SetUpCards();
        }
    }

    /// <summary>
    /// Sets the stage with the player, effects and figures hidden, and plays his clip behind them.
    /// WalkoutEnd shows them at WalkoutKeyFrame or on the first press of the continue button. The
    /// sequence ends after this, even if cards remain unturned.
    /// </summary>
    private void WalkOut(FieldPlayerVO player)
    {
        state = InternalState.walkout;
        walkoutPlayer.SceneObject.SetActive(false);
        mist?.SetActive(false);
        particles?.SetActive(false);
        walkoutStatsRenderer.Data = player;
        walkoutPlayer.Data = player;
        _keyframe = new Keyframe(WalkoutKeyFrame, WalkoutEnd);
        mainUi.SetActive(false);
        walkoutStage.SetActive(true);
        Play(fieldPlayerClip, stageVideo);
        uiTweenIns.ForEach(tween => tween.SceneObject.SetActive(false));
    }

    private void WalkoutEnd()
    {
        activeObject++;
        particles?.SetActive(true);
        walkoutPlayer.SceneObject.SetActive(true);
        foreach (var tween in uiTweenIns)
        {
            tween.SceneObject.SetActive(true);
            tween.Restart();
        }

        // The assignment runs the setter again, now that the objects of uiTweenIns are switched
        // on.
        walkoutStatsRenderer.Data = walkoutStatsRenderer.Data;
        _walkoutShownAt = Time.UnscaledElapsed;
        _walkoutClose = StartRoutine(CloseWalkout());
    }

    private IEnumerator CloseWalkout()
    {
        yield return Wait.Seconds(WalkoutCloseSeconds);
        // Cleared before ending, so that OnDisable does not see a pending ending and run
        // EndSequence again.
        _walkoutClose = null;
        videoPlayer.Stop();
        EndSequence();
    }

    private IEnumerator Finish()
    {
        yield return Wait.Seconds(FinishingSeconds);
        _finishing = null;
        EndSequence();
    }

    /// <summary>
    /// Restores the screen and reports the pack. Data is kept until Close; if Close came first, it
    /// is null and no signal is sent.
    /// </summary>
    private void EndSequence()
    {
        mainUi.SetActive(true);
        walkoutStage.SetActive(false);
        if (Data is { } pack)
        {
            sequenceFinishedSignal.Dispatch(pack);
        }

        PacksView.Show();
        cardBackground.SetActive(false);
    }

    /// <summary>
    /// Builds one card per dropped item, treating a missing list as empty. Callers check _hasCards
    /// first, since clearing the list here does not destroy existing card objects.
    /// </summary>
    private void SetUpCards()
    {
        _cards.Clear();
        foreach (var (slot, copy) in (Data?.droppedItems ?? []).Index())
        {
            var instance = cardTemplate.Instantiate(cardsContainer.SceneObject);
            instance.Name = $"Card{slot}";
            instance.LocalScale = new(packScale, packScale, 1);
            if (instance.GetComponentInChildren<BoosterPackItemCardRenderer>(includeInactive: true) is not { } card)
            {
                continue;
            }

            // Injected before the data is set, so that the elements have their dependencies when
            // they first render.
            instance.GetComponentsInChildren<IInjectableListElement>(includeInactive: true).ForEach(element => CardBinder.Inject(element));
            card.ClickSignal.AddListener(OnCardClicked);
            card.IsRevealed = slot < activeObject;
            card.Clickable = false;
            ((IRenderer<InventoryItemInstanceVO>)card).Data = copy;
            _cards.Add(card);
        }

        _hasCards = true;
        cardsContainer.SceneObject.GetComponent<Widget>()?.LayOutNow();
        cardsContainer.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Can be repeated without harm: a card that is already face up does not play its flip again.
    /// </summary>
    private void TurnCards()
    {
        for (var index = 0; index < _cards.Count; index++)
        {
            _cards[index].IsRevealed = index < activeObject;
        }
    }

    /// <summary>
    /// Makes the card at index tappable and locks the rest; an index past the end locks them all.
    /// </summary>
    private void MakeTappable(int index)
    {
        for (var card = 0; card < _cards.Count; card++)
        {
            _cards[card].Clickable = card == index;
        }
    }

    private IEnumerator CenterLater(int index)
    {
        yield return Wait.Seconds(CenteringSeconds);
        _centering = null;
        // The cards may have changed during the wait, so the index is checked again.
        if (index >= 0 && index < _cards.Count)
        {
            Center(index);
        }
    }

    private void Center(int index)
    {
        if (index < _cards.Count)
        {
            cardsContainer.Reveal(_cards[index].SceneObject);
        }
    }

    /// <summary>An action that fires once, the first time the clip reaches its frame.</summary>
    public sealed class Keyframe
    {
        private Action? _action;

        public Keyframe(int frame, Action? action)
        {
            // Frames count from 1 here; a frame of 0 would fire on the very first update.
            if (frame < 1)
            {
                throw new ArgumentException("no valid frame given", nameof(frame));
            }

            Frame = frame;
            _action = action ?? throw new ArgumentException("no valid callback given", nameof(action));
        }

        public int Frame { get; private set; }

        public void Give(int frame)
        {
            // Compares with at least rather than equal, because updates can skip frames: with
            // Frame 420, going from 418 to 421 still fires.
            if (_action is not null && frame >= Frame)
            {
                Fire();
            }
        }

        public void Fire()
        {
            // The action is cleared before it is invoked, so a call back into Give or Fire from
            // within it cannot run it twice.
            var action = _action;
            (_action, Frame) = (null, 0);
            action?.Invoke();
        }
    }
}
