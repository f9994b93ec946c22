/*
 * Lets the player sign a contract by swiping. The swipe's progress uncovers the signature; when it
 * is done, OnSigned completes the signature and sends the reward particles, whose end closes the
 * overlay. Render must have run before the signing, as it stores the reward that OnSigned uses.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.managerTask;

/// <summary>The contract that follows the last task. A swipe signs it and sends its bonus flying.</summary>
public sealed class ManagerContractOverlayView : OverlayView<ManagerContractData>
{
    /// <summary>
    /// Kept from Render for the particles in OnSigned; 0 when the contract has no reward.
    /// </summary>
    private long _budgetReward;

    public required UIExtendedLocalize body { get; init; }

    public required RewardParticleRenderer rewardParticleRenderer { get; init; }

    public required UISwipeButton signButton { get; init; }

    public required IRenderer<ClubVO> logoRenderer { get; init; }

    public required Sprite signatureSprite { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        signButton.OnSwipeDone += OnSigned;
        signButton.OnValueChanged += OnSignatureProgressChanged;
        // The overlay closes when the particles have finished, not at the moment of signing.
        rewardParticleRenderer.OnFinished += OnClose;
        signatureSprite.FillAmount = 0;
    }

    protected override void Render(ManagerContractData contract)
    {
        _budgetReward = contract.reward?.currency1 ?? 0;
        body.LocalizeParameters(contract.myClub.name.ToUpperInvariant(), new CurrencyFormatter().Format(_budgetReward));
        logoRenderer.Data = contract.myClub;
    }

    private void OnSignatureProgressChanged(float progress) => signatureSprite.FillAmount = progress;

    private void OnSigned()
    {
        // Unsubscribed first, so that a later change of the button's value can't shrink the
        // completed signature.
        signButton.OnValueChanged -= OnSignatureProgressChanged;
        signButton.SceneObject.SetActive(false);
        signatureSprite.FillAmount = 1;
        rewardParticleRenderer.Render(_budgetReward, CurrencyType.Budget);
    }
}
