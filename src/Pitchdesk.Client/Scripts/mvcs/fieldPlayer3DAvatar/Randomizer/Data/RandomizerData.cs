/*
 * Bundles the inputs of the club, player and hair randomisers, since each Generate takes a single
 * data argument beside its seed.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.randomizer.data;

public sealed record ClubRandomizerData(string clubJerseyName, Texture? ClubLogo, Texture[] SponsorLogos);

public sealed record FieldPlayerRandomizerData(
    FieldPlayerRandomizerConfig Config, HairRandomizerData HairData, HairRandomizerData BeardData, int Age);

public sealed record HairRandomizerData(HairRandomizerConfig Config);

/// <summary>Hair to draw, and the skin colour that narrows the choice of its colour.</summary>
public sealed record HairRandomizerConfigColorTuple(HairRandomizerData randomizerConfig, Color restrictedColor);

/// <summary>
/// The hair randomiser builds this from its own tuple, passing the skin colour on to filter the
/// colour list.
/// </summary>
public sealed record ColorSetConfigColorTuple(ColorSetRandomizerConfig config, Color restrictedColor);
