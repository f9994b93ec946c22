/*
 * Answers academy calls locally. Loading waits for a transfer market and returns a period that
 * ends 59 minutes from now, while playing a card raises the entry's own progression and resolves
 * with that same entry. The other calls throw directly instead of returning a rejected promise, so
 * handlers attached to the promise do not run.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Academy;
using mvcs.academy.model;
using mvcs.academy.service.api;
using Pitchdesk.Mvcs;

namespace mvcs.academy.service.impl;

/// <summary>Plays cards on the device, for working on the academy screen without its server module.</summary>
public sealed class MockAcademyService : IAcademyService
{
    private const long Period = 59 * TimeSpan.MillisecondsPerMinute;
    /// <summary>
    /// Three cards add up to 1.002 and open a slot; with 0.333 they would stop at 0.999 and leave
    /// it closed.
    /// </summary>
    private const float SkillStep = 0.334f;

    [Inject] public ITransferMarketService TransferMarketService { get; set; } = null!;

    public IPromise<AcademyListVO> LoadAcademyPlayers() =>
        TransferMarketService.LoadTransferMarket("de").Then(() => new AcademyListVO { nextUpdateTime = GameTimer.Now + Period });

    public IPromise<AcademyPlayerEntryVO> ApplyAction(AcademyPlayerEntryVO entry, AcademyActionVO action)
    {
        // Limits are not checked here but in ApplyActionCommand, before the call. A type without a
        // case leaves the progression unchanged.
        switch (action.type)
        {
            case YouthActionType.StrengthTraining:
                entry.progression.strength++;
                break;
            case YouthActionType.SkillTraining:
                entry.progression.skills += SkillStep;
                break;
            case YouthActionType.Scouting:
                entry.progression.scouting++;
                break;
        }

        return Promise.Resolved(entry);
    }

    public IPromise<NegotiationVO> StartNegotiation(AcademyPlayerEntryVO entry) => throw new NotSupportedException();

    public IPromise<List<AcademyActionVO>> RerollActions(AdPricingVO? pricing) => throw new NotSupportedException();

    public IPromise RemoveAcademyPlayer(AcademyPlayerEntryVO entry) => throw new NotSupportedException();
}
