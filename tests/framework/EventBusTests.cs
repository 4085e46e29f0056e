using System.Runtime.CompilerServices;
using Architecture.EventManager;

namespace BlueLine.Tests.Framework;

public sealed class EventBusTests
{
    private readonly EventManager _bus = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void DeliversByTypeInOrderOfFirstSubscription()
    {
        Listener a = new("a", _heard), b = new("b", _heard), other = new("other", _heard);
        _bus.SubscribeTo<IEventData>(b.Hear);
        _bus.SubscribeTo<Arrival>(a.Hear);
        _bus.SubscribeTo<Departure>(other.Hear);
        _bus.SubscribeTo<IEventData>(a.Hear);

        _bus.PushEvent(new Arrival());

        Assert.Equal(["b", "a", "a"], _heard);
        Assert.StartsWith("Target is already subscribed", Assert.Throws<Exception>(() => _bus.SubscribeTo<Arrival>(a.Hear)).Message);
        Assert.Throws<NotImplementedException>(() => _bus.SubscribeTo<Arrival>(GC.KeepAlive));
        GC.KeepAlive(b);
    }

    [Fact]
    public void ChangesDuringADeliveryCountFromTheNext()
    {
        Listener leaver = new("leaver", _heard), joiner = new("joiner", _heard), first = new("first", _heard);
        first.Then = () =>
        {
            first.Then = null;
            _bus.UnSubscribeTo<Arrival>(leaver.Hear);
            _bus.SubscribeTo<Arrival>(joiner.Hear);
        };
        _bus.SubscribeTo<Arrival>(first.Hear);
        _bus.SubscribeTo<Arrival>(leaver.Hear);

        _bus.PushEvent(new Arrival());
        _bus.PushEvent(new Arrival());

        Assert.Equal(["first", "leaver", "first", "joiner"], _heard);
        GC.KeepAlive(first.Then + (() => GC.KeepAlive(joiner)));
    }

    [Fact]
    public void AThrowingHandlerIsLoggedAndEndsOnlyThatDelivery()
    {
        using var game = BareGame.Launch();
        Listener faulty = new("faulty", _heard) { Then = () => throw new FormatException() }, last = new("last", _heard);
        _bus.SubscribeTo<Arrival>(faulty.Hear);
        _bus.SubscribeTo<Arrival>(last.Hear);

        _bus.PushEvent(new Arrival());
        faulty.Then = null;
        _bus.PushEvent(new Arrival());

        Assert.Equal(["faulty", "faulty", "last"], _heard);
        Assert.StartsWith("System.FormatException", Assert.Single(game.Errors));
    }

    [Fact]
    public void ASubscriptionDoesNotKeepItsSubscriberAlive()
    {
        SubscribeAndForget();
        GC.Collect();
        _bus.PushEvent(new Arrival());
        Assert.Empty(_heard);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void SubscribeAndForget() => _bus.SubscribeTo<Arrival>(new Listener("gone", _heard).Hear);

    private sealed record Arrival : IEventData;

    private sealed record Departure : IEventData;

    private sealed class Listener(string name, List<string> heard)
    {
        public Action? Then { get; set; }

        public void Hear(IEventData data)
        {
            heard.Add(name);
            Then?.Invoke();
        }
    }
}
