using Generated.Orvex.Types;
using Generated.Tallis;
using Google.Protobuf;
using FrameKind = Generated.Orvex.Modules.Gateway.ServerFrame.Types.Kind;

namespace Pitchdesk.LocalServer;

/// <summary>
/// Keeps the sessions up to date. A model is built again when a document that it was built from has changed,
/// and pushed if it comes out different, so no module has to remember to push.
/// </summary>
internal sealed class Publisher(Backend backend)
{
    // Building a model may itself create documents, which other models read. That settles after a round or two.
    private const int MaxRounds = 4;

    public Dictionary<Address, ModelSource> Sources { get; } = [];

    public void PushChanges(IReadOnlyCollection<Session> sessions)
    {
        for (var round = 0; round < MaxRounds; round++)
        {
            var changes = backend.Store.TakeChanges();
            if (round > 0 && changes.Count == 0)
            {
                return;
            }

            foreach (var session in sessions)
            {
                foreach (var subscription in session.Models.Values.Where(s => !s.IsAnswered || s.Inputs.Overlaps(changes)).ToList())
                {
                    PushModel(session, subscription);
                    if (!subscription.Source.IsOffered)
                    {
                        session.Models.Remove(subscription.Source.Address);
                    }
                }

                if (changes.Contains(new DocumentId(Channels.Kind, session.AccountId)) || session.IsChannelBehind)
                {
                    PushEvents(session);
                }
            }
        }
    }

    private void PushModel(Session session, Subscription subscription)
    {
        var model = Build(session, subscription);
        if (subscription.IsAnswered && model == subscription.Sent)
        {
            return;
        }

        var address = subscription.Source.Address;
        session.Send(FrameKind.Model, address.Module, new ServerModel
        {
            ModuleType = (int)address.Module,
            ModelType = address.Number,
            Created = backend.Store.Transact(() => backend.World.NextVersion(backend.Now)),
            Revoke = model is null,
            Model = model ?? ByteString.Empty,
        });
        subscription.IsAnswered = true;
        subscription.Sent = model;
    }

    /// <summary>The models that are the same for everyone, those that a client may ask for before its sign-in first.</summary>
    public IReadOnlyList<ModelSource> Constants =>
        [.. Sources.Values.Where(source => source.IsConstant).OrderByDescending(source => source.IsPublic)];

    /// <summary>
    /// Builds a model that is the same for everyone once, for nobody. The first build of a kind of model reads its data
    /// files and readies their parsers, a good part of the first answer to a client, which then finds that done.
    /// </summary>
    public void WarmUp(ModelSource constants)
    {
        try
        {
            backend.Transact(() => constants.Build(string.Empty));
        }
        catch (Exception e)
        {
            // A client's subscription builds it again, but the world should not be so broken that it cannot.
            backend.Options.ReportProblem($"The model {constants.Address} could not be built ahead: {e}");
        }
    }

    private ByteString? Build(Session session, Subscription subscription)
    {
        subscription.Inputs.Clear();
        try
        {
            return backend.Transact(() => backend.Store.RecordReads(
                subscription.Inputs,
                () => subscription.Source.Build(session.AccountId)?.ToByteString()));
        }
        catch (Exception e)
        {
            backend.Options.ReportProblem($"The model {subscription.Source.Address} could not be built: {e}");
            return null;
        }
    }

    private void PushEvents(Session session)
    {
        session.IsChannelBehind = false;
        if (session.ChannelPosition is not { } position)
        {
            return;
        }

        var batch = backend.Store.Transact(() => backend.Channels.Read(session.AccountId, position, backend.Now));
        if (batch.ChannelMessages is [.., var last])
        {
            session.ChannelPosition = last.Index;
            session.Send(FrameKind.Channel, ModuleType.Gateway, batch);
        }
    }
}
