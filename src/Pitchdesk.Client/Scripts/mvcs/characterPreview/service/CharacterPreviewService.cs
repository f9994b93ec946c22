/*
 * Supplies the players and story characters of the preview and changes the look of generated
 * players. A star comes from the player model under an id made from his asset name, while a
 * generated player is described to the server, which returns his name and look. Stepping a look
 * first fetches the configuration of allowed options, then changes the given player in place and
 * hands him back in the promise. One club id and one configuration promise are kept for the life
 * of the service, so its players share a club and the configuration is requested again only after
 * a failure.
 */
using System.Reflection;
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Modules.Tutorial;
using Generated.Tallis.Types;
using Google.Protobuf.Reflection;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Vell.Common.Service.Impl;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;
using Parameter = com.brambleworks.pitchdesk.mvcs.characterPreview.config.GeneratedPlayerParameters;
using ProtoKit = Generated.Tallis.Modules.Club.Kit;
using SquadRequest = Generated.Tallis.Modules.Squad.ClientRequestType;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.service;

/// <summary>Has the server generate players, and steps their looks through what its look configuration allows.</summary>
public sealed class CharacterPreviewService : VellService, ICharacterPreviewService
{
    private const string Country = "DE";

    /// <summary>
    /// These are stepped again after the archetype changes, since a new archetype brings its own
    /// lists of options. Accessories and Position are left out and keep their values.
    /// </summary>
    private static readonly Parameter[] BoundToArchetype =
    [
        Parameter.BodyType, Parameter.FacialHair, Parameter.HairColor, Parameter.HairType,
        Parameter.HeadType, Parameter.SkinTone, Parameter.ArmTattoo, Parameter.NeckTattoo,
    ];

    /// <summary>
    /// Drawn once for each service instance; the request for a generated player and the club lookup
    /// both use it.
    /// </summary>
    private readonly ObjectId _clubId = ObjectId.Random();
    /// <summary>
    /// Null until the first step asks for it; afterwards it may be pending, resolved or rejected.
    /// </summary>
    private IPromise<ModelConfiguration>? _configuration;

    [Inject] public IModel<FieldPlayerVO> FieldPlayerModel { get; set; } = null!;
    [Inject] public IModel<ClubVO> ClubModel { get; set; } = null!;

    public IPromise<FieldPlayerVO> GetRandomStarPlayer() => GetStarPlayerByName(CharacterConstants.StarAssets.Random());

    public IPromise<FieldPlayerVO> GetStarPlayerByName(string assetId)
    {
        var star = FieldPlayerModel.GetById(new ObjectId($"star.{assetId}"));
        // Presentation data that the star already has is kept. Only a star without any gets this
        // one, which carries nothing but the asset name.
        star.PresentationData ??= new() { Custom = new() { AssetName = assetId } };
        return Promise.Resolved(EnsureClub(star));
    }

    public IPromise<Character> GetStoryCharacterByName(CharacterNames assetId) => Promise.Resolved(new Character { Name = assetId });

    public IPromise<FieldPlayerVO> GetRandomGeneratedPlayer(FieldPosition pos)
    {
        // The server draws the look from the id, so a seeded game proposes the same talents again.
        var player = FieldPlayerModel.GetById(ObjectId.FromRng(SharedRandom.Generator));
        // The club is sent under the same id that EnsureClub looks up, so the request and the
        // shown player refer to the same club.
        var descriptor = new FieldPlayerDesc
        {
            Id = player.id,
            ClubDesc = new ClubDesc { Id = _clubId, IsNpc = true, Version = 1, Context = ClubDesc.Types.Context.Tutorial, Country = Country },
            DescVersion = 1,
            CharacterVersion = "1.0.0",
            Generated = new() { Position = pos, Age = 20, PotentialValue = 100, StrengthValue = 100, Country = Country },
        };
        var request = new GetFieldPlayersRequest { Descriptors = { descriptor } };
        return SendRequest(ModuleType.Squad, SquadRequest.GetFieldPlayers, request, GetFieldPlayersResult.Parser, RequestOrigin.User)
            .Then(result =>
            {
                // One descriptor was sent, so the first entry is taken as the wanted player. An
                // empty reply makes First throw inside this continuation.
                var generated = result.FieldPlayers.Values.First();
                player.PresentationData = generated.PresentationData;
                // The ratings are fixed here and do not come from the reply, so generated players
                // all show the same ones.
                player.potentialStars = new() { realStars = 10, stars = 10, possibleStars = 10, skills = 5, possibleSkills = 5 };
                (player.firstName, player.lastName, player.position) = (generated.FirstName, generated.LastName, pos);
                return EnsureClub(player);
            });
    }

    /// <summary>
    /// Unknown hands the player back untouched and without a request. For other fields the change
    /// happens only once the configuration has arrived, so a caller must wait for the promise
    /// before showing the result.
    /// </summary>
    public IPromise<FieldPlayerVO> AdvanceGenerationParameters(FieldPlayerVO fp, Parameter field, bool forward) =>
        field == Parameter.Unknown
            ? Promise.Resolved(fp)
            : GetGeneratedProps().Then(configuration =>
            {
                Advance(fp, field, forward, configuration);
                return fp;
            });

    /// <summary>
    /// Changes the player in place. A step of the archetype sets up to nine properties: the
    /// archetype itself, then the eight in BoundToArchetype through one further call each. That
    /// list must not contain Archetype, or the calls would never end.
    /// </summary>
    private static void Advance(FieldPlayerVO player, Parameter field, bool forward, ModelConfiguration configuration)
    {
        // Checked before the field is looked at, so even a step of the position needs a generated
        // look. A star who has only custom data ends here with the exception.
        var look = player.PresentationData?.Generated ?? throw new InvalidOperationException($"{player} has no generated look");
        if (field == Parameter.Archetype)
        {
            // The new archetype has to be stored first, because the calls on the next line read it
            // to find their options.
            look.Archetype = configuration.ArchetypeConstraints.Keys.Step(look.Archetype, forward);
            Array.ForEach(BoundToArchetype, bound => Advance(player, bound, forward, configuration));
            return;
        }

        // The look's archetype must be a key of the configuration, or this lookup fails before
        // anything is changed.
        var allowed = configuration.ArchetypeConstraints[look.Archetype];
        switch (field)
        {
            case Parameter.HairType:
                // Parts that the look holds as text go through StepName, which turns the allowed
                // enum values into their schema names; colours and skin tones are stepped as the
                // values themselves.
                look.HairType = StepName(allowed.HairTypes.Select(option => option.Value), look.HairType, forward);
                break;
            case Parameter.HairColor:
                look.HairColor = allowed.HairColors.Select(option => option.Value).Step(look.HairColor, forward);
                break;
            case Parameter.SkinTone:
                look.SkinTone = allowed.SkinTones.Select(option => option.Value).Step(look.SkinTone, forward);
                break;
            case Parameter.BodyType:
                // Body types come from one fixed list and not from the options of the archetype.
                look.BodyType = CharacterConstants.BodyTypes.Step(look.BodyType, forward);
                break;
            case Parameter.HeadType:
                look.HeadType = StepName(allowed.HeadTypes.Select(option => option.Value), look.HeadType, forward);
                break;
            case Parameter.FacialHair:
                look.FacialHairType = StepName(allowed.BeardTypes.Select(option => option.Value), look.FacialHairType, forward);
                break;
            case Parameter.ArmTattoo:
                look.ArmTattoo = StepName(allowed.ArmTattooTypes.Select(option => option.Value), look.ArmTattoo, forward);
                break;
            case Parameter.NeckTattoo:
                look.NeckTattoo = StepName(allowed.NeckTattooTypes.Select(option => option.Value), look.NeckTattoo, forward);
                break;
            case Parameter.Position:
                // The position belongs to the player and not to his look. None is taken out so
                // that a step cannot land on it.
                player.position = Enum.GetValues<FieldPosition>().Except([FieldPosition.None]).Step(player.position, forward);
                break;
            // Accessories passes through without a change, while a value that has no case above is
            // refused.
            case not Parameter.Accessories:
                throw new ArgumentOutOfRangeException(nameof(field));
        }
    }

    // A look holds its parts by the names that the schema gives them.
    private static string StepName<T>(IEnumerable<T> options, string current, bool forward)
        where T : struct, Enum =>
        options.Select(option => typeof(T).GetField(option.ToString())?.GetCustomAttribute<OriginalNameAttribute>()?.Name)
            .OfType<string>()
            .Step(current, forward);

    /// <summary>
    /// A pending or resolved promise is handed out again, so quick steps made before the reply
    /// share one request. A rejected one is replaced by a new request, which lets the next step try
    /// again.
    /// </summary>
    private IPromise<ModelConfiguration> GetGeneratedProps() => _configuration is { State: not PromiseState.Rejected }
        ? _configuration
        : _configuration = SendRequest(
                ModuleType.Squad,
                SquadRequest.GetModelConfiguration,
                new GetModelConfigurationRequest(),
                GetModelConfigurationResult.Parser,
                RequestOrigin.User)
            .Then(result => result.ModelConfig);

    /// <summary>
    /// Puts the player into the shared preview club, replacing the club he had, and fills in what
    /// that club lacks. A predefined kit or a crest that is already set stays, so a choice made on
    /// one player carries over to the next.
    /// </summary>
    private FieldPlayerVO EnsureClub(FieldPlayerVO player)
    {
        var club = player.club = ClubModel.GetById(_clubId);
        if (string.IsNullOrEmpty(club.kit?.PredefinedKitId))
        {
            club.kit = new ProtoKit { PredefinedKitId = JerseyConfigMapping.Instance.StarterKitId };
        }

        if (string.IsNullOrEmpty(club.logoName))
        {
            club.logoName = ClubRenderUtil.AllLogos[0];
        }

        return player;
    }
}
