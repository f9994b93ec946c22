using Generated.Orvex.Modules.Gateway;
using Generated.Tallis;

namespace Pitchdesk.LocalServer;

/// <summary>What the server does with a request in place of answering it.</summary>
public abstract record Fault
{
    public sealed record Refuse(Refusal Refusal) : Fault;

    /// <summary>The request is carried out only after this time, by the server's clock.</summary>
    public sealed record Delay(TimeSpan Time) : Fault;

    /// <summary>The request is neither carried out nor answered.</summary>
    public sealed record Drop : Fault;

    /// <summary>The request is carried out, but its connection is cut before the answer can leave.</summary>
    public sealed record Cut : Fault;
}

/// <summary>Lets a test make the server misbehave for chosen requests, until it calls <see cref="Clear"/>.</summary>
public sealed class Faults
{
    private readonly List<Rule> _rules = [];

    public void OnRequest(ModuleType module, Enum kind, Fault fault, int times = int.MaxValue) =>
        Add(new Rule(frame => Is(frame, module, kind), fault, times));

    /// <summary>Hits the whole batch of subscriptions that names the model.</summary>
    public void OnSubscription(ModuleType module, Enum modelType, Fault fault, int times = int.MaxValue) =>
        Add(new Rule(frame => Subscribes(frame, Address.Of(module, modelType)), fault, times));

    public void OnEveryRequest(Fault fault, int times = int.MaxValue) => Add(new Rule(_ => true, fault, times));

    public void Clear()
    {
        lock (_rules)
        {
            _rules.Clear();
        }
    }

    internal Fault? Take(ClientFrame frame)
    {
        lock (_rules)
        {
            var rule = _rules.Find(rule => rule.TimesLeft > 0 && rule.Matches(frame));
            rule?.TimesLeft -= 1;
            return rule?.Fault;
        }
    }

    private void Add(Rule rule)
    {
        lock (_rules)
        {
            _rules.Add(rule);
        }
    }

    private static bool Is(ClientFrame frame, ModuleType module, Enum kind) =>
        new Address((ModuleType)frame.ModuleType, frame.KindId) == Address.Of(module, kind);

    private static bool Subscribes(ClientFrame frame, Address model) =>
        Is(frame, ModuleType.Gateway, ClientRequestType.SubscribeModel)
        && SubscribeModelRequest.Parser.ParseFrom(frame.Payload).Subscriptions
            .Any(subscription => new Address((ModuleType)subscription.Module, subscription.Model) == model);

    private sealed class Rule(Predicate<ClientFrame> matches, Fault fault, int times)
    {
        public Predicate<ClientFrame> Matches => matches;

        public Fault Fault => fault;

        public int TimesLeft { get; set; } = times;
    }
}
