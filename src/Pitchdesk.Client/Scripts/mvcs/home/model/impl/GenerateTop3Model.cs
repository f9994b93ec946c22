/*
 * Compares the given players, kit, crest name and tint with those of the previous call, then
 * stores the new ones. Asking is therefore also updating: a true answer is given once per change,
 * and the caller has to act on it.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.home.model.api;
using ProtoKit = Generated.Tallis.Modules.Club.Kit;

namespace com.brambleworks.pitchdesk.mvcs.home.model.impl;

/// <summary>Remembers the players, the kit and the crest with its colours that it was last asked about.</summary>
public sealed class GenerateTop3Model : IGenerateTop3Model
{
    private FieldPlayerVO[]? _fieldPlayers;
    /// <summary>
    /// A clone, so that a change made in place on the club's own kit still shows as a difference.
    /// </summary>
    private ProtoKit? _kit;
    private string? _logo;
    private LogoTintData? _tint;

    public bool NeedsReGeneration(FieldPlayerVO[] topFieldPlayers, ClubVO club)
    {
        // Compares ids place by place, so 4, 7, 9 followed by 7, 4, 9 counts as a change.
        var playersChanged = _fieldPlayers?.Zip(topFieldPlayers).Any(pair => pair.First.id != pair.Second.id) ?? true;
        var kitChanged = _kit is null || !_kit.Equals(club.kit);
        var logoChanged = string.IsNullOrEmpty(_logo) || _logo != club.logoName || !SameTint(_tint, club.logoTintData);
        (_fieldPlayers, _kit, _logo, _tint) = (topFieldPlayers, club.kit?.Clone(), club.logoName, club.logoTintData?.Clone());
        return playersChanged || kitChanged || logoChanged;
    }

    private static bool SameTint(LogoTintData? seen, LogoTintData? now) => seen is null ? now is null : seen.Equals(now);
}
