/*
 * Serves club records to the client and takes in the name, logo, colours and kit that a manager
 * chooses. Lookups go through Clubs, which resolves stored clubs and computer clubs alike. SetUp
 * makes its checks before it touches the club, so a refused request changes nothing.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Club;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>Shows clubs, and lets a manager name and dress his own.</summary>
public sealed class ClubModule(Backend backend) : ServerModule(backend, ModuleType.Club)
{
    private const int MaxNameLength = 32;
    private const int MaxSetupBytes = 4096;

    private Clubs Clubs => Get<Clubs>();

    protected override void Register()
    {
        Model(ModelType.Club, Clubs.Get);
        Constants(ModelType.Constants, () => ClubColors.Constants);
        Handle<SetupClubRequest>(ClientRequestType.SetupClub, SetUp);
        Handle<GetClubsRequest>(ClientRequestType.GetClubs, GetClubs);
        Handle<ClaimManagerTaskRewardRequest>(
            ClientRequestType.ClaimManagerTaskReward, (accountId, _) => Get<ManagerTasks>().ClaimFinalReward(accountId));
    }

    /// <summary>
    /// With IgnoreMissing an unknown id yields null and OfType leaves it out; without it, Get
    /// throws and one unknown id refuses the whole request.
    /// </summary>
    private GetClubsResult GetClubs(string accountId, GetClubsRequest request) => new()
    {
        Clubs =
        {
            request.Descriptors.Select(desc => request.IgnoreMissing ? Clubs.Find(desc.Id) : Clubs.Get(desc.Id))
                .OfType<ClubServerModel>(),
        },
    };

    private void SetUp(string accountId, SetupClubRequest request)
    {
        var name = request.Name.Trim();
        Refusal.If(name.Length is 0 or > MaxNameLength || name.Any(char.IsControl), GameCode.NameNotAllowed);
        Refusal.Unless(request.Color.Length is 0 or 6 or 8 && request.Color.All(char.IsAsciiHexDigit), GameCode.ArgumentError);
        // Measures the whole encoded request, so logo, kit and tint share the 4096 bytes with the
        // name and colour.
        Refusal.If(request.CalculateSize() > MaxSetupBytes, GameCode.ArgumentError);

        var club = Clubs.Get(accountId);
        // Must be read before the name is written. The checks above rule out an empty name, so a
        // later setup finds one here and does not raise ClubFounded again.
        var isFounding = club.Name.Length == 0;
        club.Name = name;
        club.Logo = request.Logo;
        club.Color = request.Color;
        club.KitData = request.KitData;
        club.LogoTint = request.LogoTint;
        if (isFounding)
        {
            Raise(new ClubFounded(accountId));
        }
    }
}
