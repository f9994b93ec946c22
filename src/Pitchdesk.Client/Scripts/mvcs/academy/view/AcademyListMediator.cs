/*
 * Fills the academy list and stands between its rows and the commands. On registration it gives
 * the rows their providers and signals through the view's injection binder, then builds the list;
 * AcademyListUpdatedSignal rebuilds it later. A row's wish to release or sign a youth arrives on a
 * private signal, and the injected signal of the same type goes out once the user has agreed.
 * UpdateList also keeps the ids of youths at the age limit in the preferences, so that a rebuild
 * does not announce them again.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.draft.util;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using mvcs.academy.config;
using mvcs.academy.model;
using mvcs.academy.model.api;
using mvcs.academy.view.ui.renderer;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using YouthConfig = Generated.Tallis.Modules.Academy.ConstantsServerModel.Types.YouthConfig;

namespace mvcs.academy.view;

/// <summary>
/// Lists the youths who have not yet joined the squad, youngest first, with what scouting has revealed of each. Youths
/// in their last year to be signed are announced once; release and signing are confirmed first.
/// </summary>
public sealed class AcademyListMediator : Mediator<AcademyListView>
{
    public const string CriticalPlayersKey = "CriticalAcademyPlayersIds";

    /// <summary>
    /// The rows get these instead of the injected signals of the same types; with the injected
    /// ones, a request would reach its command without the question.
    /// </summary>
    private readonly StartAcademyNegotiationSignal _negotiationRequest = new();
    private readonly RemoveAcademyPlayerSignal _releaseRequest = new();

    [Inject] public IModel<AcademyPlayerEntryVO> PlayerModel { get; set; } = null!;
    [Inject] public AcademyListUpdatedSignal AcademyListUpdatedSignal { get; set; } = null!;
    [Inject] public IAssetCache<string, Texture> TextureCache { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ApplyActionSignal ApplyActionSignal { get; set; } = null!;
    [Inject] public RemoveAcademyPlayerSignal RemoveAcademyPlayerSignal { get; set; } = null!;
    [Inject] public StartAcademyNegotiationSignal StartAcademyNegotiationSignal { get; set; } = null!;
    [Inject] public IAcademyModel AcademyModel { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;

    private YouthConfig Youth => ConfigurationModel.DraftConfiguration.Youth;

    protected override void OnRegister()
    {
        var rows = View.InjectionBinder;
        rows.BindValue(TextureCache);
        rows.BindValue(_negotiationRequest);
        rows.BindValue(_releaseRequest);
        rows.BindValue<HasMaxAgeProvider>(HasMaxAge);
        rows.BindValue<AcademyPotentialRenderer.PotentialStarsRangeProvider>(GetRevealedPotential);
        rows.BindValue<AcademySkillsRenderer.SkillRangeProvider>(GetRevealedSkills);
        // This is the injected signal itself, so a card played in a row goes to its command
        // without passing through this mediator.
        rows.BindValue(ApplyActionSignal);
        rows.BindValue<ProgressionProvider>(GetProgression);
        // If the stored period is still running, the spinner is hidden at once. A missing or
        // expired one shows it until the next announcement.
        UpdateList(AcademyModel.Academy is { } academy && GameTimer.Now < academy.nextUpdateTime);
        // The academy can be null here, as the portrait command also announces it when no load has
        // finished; the spinner then stays.
        Listen(AcademyListUpdatedSignal, academy => UpdateList(academy is not null));
        Listen(_releaseRequest, ConfirmRelease);
        Listen(_negotiationRequest, ConfirmNegotiation);
    }

    /// <summary>
    /// The share of the scouting needed for signing: scouting 0.3 with a threshold of 0.6 gives
    /// 0.5. Past the threshold the result is above 1.
    /// </summary>
    public float GetProgression(AcademyPlayerEntryVO entry) => (float)(entry.progression.scouting / Youth.ScoutConfig.SignThreshold);

    /// <summary>
    /// The same test as in ApplyActionCommand. A youth exactly at the limit does not count here;
    /// UpdateList treats him as critical.
    /// </summary>
    public bool HasMaxAge(AcademyPlayerEntryVO entry) => entry.fieldPlayer.age > Youth.MaxAgeToSign;

    /// <summary>
    /// Equal ends mean that the value is known: four stars give the range 4 to 4. Below the
    /// threshold DraftUtil supplies the range.
    /// </summary>
    public RangeVO<int> GetRevealedPotential(AcademyPlayerEntryVO entry) =>
        entry.progression.scouting >= Youth.ScoutConfig.PotentialRevealThreshold
            ? new RangeVO<int>(entry.fieldPlayer.potentialStars.stars, entry.fieldPlayer.potentialStars.stars)
            : DraftUtil.GeneratePotentialStarRange(entry.fieldPlayer);

    /// <summary>
    /// Counts two for each slot, so three slots give the range 6 to 6 once they are revealed.
    /// </summary>
    public RangeVO<int> GetRevealedSkills(AcademyPlayerEntryVO entry) =>
        entry.progression.scouting >= Youth.ScoutConfig.SkillRevealThreshold
            ? new RangeVO<int>(2 * entry.fieldPlayer.skillSlots.Count, 2 * entry.fieldPlayer.skillSlots.Count)
            : DraftUtil.GeneratePotentialStarRange(entry.fieldPlayer);

    public void UpdateList(bool loaded)
    {
        View.spinner?.SetActive(!loaded);
        // While no squad is loaded the set is empty, and no youth is filtered out.
        var squad = SquadModel.MySquad?.fieldPlayers.Select(player => player.id).ToHashSet() ?? [];
        // The id settles ties in age, so youths of the same age keep their order from one rebuild
        // to the next.
        var youths = PlayerModel.GetAll()
            .Where(entry => !squad.Contains(entry.fieldPlayer.id))
            .OrderBy(entry => entry.fieldPlayer.age)
            .ThenBy(entry => entry.fieldPlayer.id)
            .ToList();
        View.Data = youths;

        // Tests for equality, so a youth already past the limit is not announced.
        var critical = youths.Select(entry => entry.fieldPlayer).Where(player => player.age == Youth.MaxAgeToSign).ToList();
        // Leaves before the preferences are touched, so the stored ids survive a rebuild without
        // critical youths.
        if (critical.Count == 0 || TutorialModel.MockDataMode)
        {
            return;
        }

        // Has to be read before it is overwritten below. Splitting compares whole ids, so a stored
        // "12,15" does not make 1 count as announced.
        var announced = Preferences.GetString(CriticalPlayersKey).Split(',');
        var names = critical.Where(player => !announced.Contains($"{player.id}")).Select(player => player.lastName).ToList();
        // Replaces the old list, so ids that are no longer critical drop out. With 12 stored and
        // 12 and 15 critical, 15 is announced and "12,15" is stored.
        Preferences.SetString(CriticalPlayersKey, string.Join(",", critical.Select(player => $"{player.id}")));
        Preferences.Save();
        if (names.Count > 0)
        {
            UiMessageFactory.ShowDefaultErrorMessage(
                names.Count == 1
                    ? VellLocalization.Format("academy_critical_player_age_message_singular", names[0])
                    : VellLocalization.Format("academy_critical_player_age_message_plural", string.Join(", ", names)),
                VellLocalization.Get("academy_critical_player_age_message_headline"));
        }
    }

    /// <summary>
    /// The command's signal goes out from the callback, so nothing is released until the user
    /// agrees.
    /// </summary>
    private void ConfirmRelease(AcademyPlayerEntryVO entry) => UiMessageFactory.ShowDefaultDecisionMessage(
        VellLocalization.Format("dialog_release_academy_player_body", entry.fieldPlayer.lastName),
        VellLocalization.Format("dialog_release_academy_player_headline", entry.fieldPlayer.lastName),
        () => RemoveAcademyPlayerSignal.Dispatch(entry));

    private void ConfirmNegotiation(AcademyPlayerEntryVO entry) => UiMessageFactory.ShowDefaultDecisionMessage(
        VellLocalization.Format("dialog_academy_negotiation_body", entry.fieldPlayer.lastName),
        VellLocalization.Format("dialog_academy_negotiation_headline", entry.fieldPlayer.lastName),
        () => StartAcademyNegotiationSignal.Dispatch(entry));
}
