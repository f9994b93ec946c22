/*
 * Shows one bonus row for both clubs. Subclasses supply the text and the bonuses for a BonusSide,
 * so the same rule serves either club. SetData fills both labels and keeps the data, from which
 * GetBonuses later answers; before that it returns nothing. The row starts transparent and becomes
 * visible through PlayRevealAnimation.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Generated.Tallis.Types;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using TacticsOptions = Generated.Tallis.Modules.Tactics.Options;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bonus;

/// <summary>One kind of bonus, with the own club's value on the left and the opponent's on the right.</summary>
public abstract class AMatchBonusListElement : Component
{
    private const float RevealSeconds = 0.3f;

    private MatchBonusDataVO? _data;

    public Label myValue { get; set; } = null!;

    public Label oppValue { get; set; } = null!;

    public void SetData(MatchBonusDataVO data)
    {
        _data = data;
        Show(myValue, new BonusSide(data, IsMine: true), Palette.OwnSide);
        Show(oppValue, new BonusSide(data, IsMine: false), Palette.DangerText);
    }

    public IEnumerable<MatchBonus> GetBonuses(bool myClub) => _data is null ? [] : BonusesOf(new BonusSide(_data, myClub));

    /// <summary>
    /// With 1 second in all, a delay of 0.2 is kept and the fade takes 0.3. A delay of 0.8 would
    /// leave too little time, so it becomes 0. A maximum of 0 shows the row at once.
    /// </summary>
    public void PlayRevealAnimation(float maxRevealDurationSec, float delay) => TweenAlpha.Begin(
        SceneObject, Math.Clamp(maxRevealDurationSec, 0, RevealSeconds), 1, maxRevealDurationSec - delay < RevealSeconds ? 0 : delay);

    public void HighlightWinner(bool myClub) => MatchBonusSummary.Pulse(myClub ? myValue : oppValue);

    protected override void OnCreate() => GetComponent<Widget>()!.Alpha = 0;

    protected abstract string TextOf(BonusSide side);

    protected abstract IEnumerable<MatchBonus> BonusesOf(BonusSide side);

    /// <summary>
    /// The value is muted when the side gets no bonus from this row.
    /// </summary>
    private void Show(Label label, BonusSide side, Color winning) =>
        (label.Text, label.Color) = (TextOf(side), BonusesOf(side).Any() ? winning : Palette.Muted);

    /// <summary>The bonus data as one club sees it.</summary>
    protected readonly record struct BonusSide(MatchBonusDataVO Data, bool IsMine)
    {
        public MatchSnapshotClubVO Club => IsMine ? Data.myClub : Data.oppClub;

        /// <summary>
        /// A club without tactics gets default options, so subclasses need no null check.
        /// </summary>
        public TacticsOptions Tactics => Club.tactics?.SelectedOptions ?? new();

        public BonusSide Other => this with { IsMine = !IsMine };
    }
}

/// <summary>Strength for every player of a group.</summary>
public readonly record struct MatchBonus(PositionGroup Group, int Value);
