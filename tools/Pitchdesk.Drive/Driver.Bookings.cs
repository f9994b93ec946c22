using com.brambleworks.pitchdesk.mvcs.player.model.api;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.LocalServer;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Drive;

public sealed partial class Driver
{
    /// <summary>Books small sums in and out of the signed-in club's budget, for a long history; the budget ends as it was.</summary>
    public void Book(int count)
    {
        var account = $"{Context.First!.Get<IPlayerModel>().MyPlayer.id}";
        var backend = Server.Backend;
        backend.Run(() =>
        {
            var wallet = backend.Get<Wallet>();
            for (var i = 0; i < count; i++)
            {
                wallet.Book(account, CurrencyType.Budget, i % 2 == 0 ? 10_000 : -10_000, TransactionType.Unknown);
            }
        });
        RunFrames();
    }

    /// <summary>Sends the signed-in manager letters of several kinds, for a full inbox.</summary>
    public void SendLetters(int count)
    {
        var account = $"{Context.First!.Get<IPlayerModel>().MyPlayer.id}";
        var backend = Server.Backend;
        backend.Run(() =>
        {
            var inbox = backend.Get<Inbox>();
            var squad = backend.Get<Squads>().Get(account).FieldPlayers;
            for (var i = 0; i < count; i++)
            {
                var player = squad[i % squad.Count];
                inbox.Send(account, (i % 3) switch
                {
                    0 => Letters.PlayerLeft(player),
                    1 => Letters.ListingExpired(player),
                    _ => Letters.SeasonOver(i),
                });
            }
        });
        RunFrames();
    }
}
