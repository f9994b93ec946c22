/*
 * Prepares the shop during login in three chained stages: the backend delivers the products, the
 * players among their rewards are loaded, and Finish publishes the result. Each stage starts only
 * when the one before has succeeded, so a failed player request keeps the catalogue out of the
 * model and the store uninitialised. In mock data mode nothing is loaded at all.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.service.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.controller;

/// <summary>
/// Loads the catalogue with the players that it grants, and registers it with the store. The tutorial has no shop.
/// </summary>
public sealed class InitShopCommand : LoginStepCommand
{
    [Inject] public IPaymentBackendService PaymentBackendService { get; set; } = null!;
    [Inject] public IPaymentClientService PaymentClientService { get; set; } = null!;
    [Inject] public IProductModel ProductModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IFieldPlayerService FieldPlayerService { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public ProductsUpdatedSignal ProductsUpdatedSignal { get; set; } = null!;

    protected override void InternalExecute()
    {
        if (!TutorialModel.MockDataMode)
        {
            this.Await(
                PaymentBackendService.LoadProducts().Then(products => LoadOfferedPlayers(products).Then(() => Finish(products))));
        }
    }

    /// <summary>
    /// Returns a promise that resolves once the lookup is filled, so that Finish publishes products
    /// whose players can already be found.
    /// </summary>
    private IPromise LoadOfferedPlayers(List<ProductVO> products)
    {
        // The products all share this one dictionary. It is handed out empty, and the entries
        // added when the players arrive are visible through each product.
        Dictionary<string, FieldPlayerVO> lookup = [];
        products.ForEach(product => product.fieldPlayers = lookup);
        var descriptors = products.SelectMany(product => product.rewards)
            .Select(reward => reward.FieldPlayer?.Desc)
            .OfType<FieldPlayerDesc>()
            .ToList();
        // Without player rewards there is nothing to request; the resolved promise lets Finish
        // run, and the products keep the empty lookup.
        if (descriptors.Count == 0)
        {
            return Promise.Resolved();
        }

        // Descriptors with an empty id get a random one before the request goes out. The lookup
        // below is keyed by player id, and there a repeated id overwrites the earlier entry.
        descriptors.FindAll(descriptor => descriptor.Id == "").ForEach(descriptor => descriptor.Id = ObjectId.Random());
        return FieldPlayerService.LoadFieldPlayersByDesc(descriptors, bypassModel: true, ignoreMissing: false).Then(players =>
        {
            // One copy of the club serves all the loaded players. It is made when they arrive, so
            // later assignments to the club's own properties do not reach it.
            var club = LookAlikeOf(ClubModel.MyClub);
            foreach (var fieldPlayer in players)
            {
                fieldPlayer.club = club;
                lookup[fieldPlayer.id] = fieldPlayer;
            }
        });
    }

    // An offered player is shown in the club's colours, but must not pass for one of its own.
    private static ClubVO LookAlikeOf(ClubVO club) => new()
    {
        id = club.id,
        player = club.player,
        leagueStep = club.leagueStep,
        logoName = club.logoName,
        city = club.city,
        primaryLogoColor = club.primaryLogoColor,
        rankingValues = club.rankingValues,
        updateTimeStamp = GameTimer.Now,
        isNpc = true,
    };

    /// <summary>
    /// The catalogue goes into the model before the store is initialised, because
    /// OnShopInitializedCommand looks up the store's products there and skips those it cannot find.
    /// </summary>
    private void Finish(List<ProductVO> products)
    {
        ProductModel.Add(products);
        ProductsUpdatedSignal.Dispatch(products);
        PaymentClientService.Init(products);
    }
}
