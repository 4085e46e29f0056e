/*
 * Checks whom the event bus reaches, in what order, and what happens when handlers change
 * subscriptions, throw or disappear. Each Listener writes its name into _heard and then runs its
 * optional Then action, through which a test interferes in the middle of a delivery. The bus does
 * not keep subscribers alive, so tests create listeners through Named, which holds on to them.
 */
using System.Runtime.CompilerServices;
using Architecture.EventManager;

namespace BlueLine.Tests.Framework;

public sealed class EventBusTests
{
    private readonly EventManager _bus = new();
    private readonly List<string> _heard = [];
    /// <summary>
    /// Without these references a garbage collection could remove a listener in mid-test and its
    /// name would be missing from _heard.
    /// </summary>
    private readonly List<Listener> _keptAlive = [];

    [Fact]
    public void DeliversByTypeInOrderOfFirstSubscription()
    {
        Listener a = Named("a"), b = Named("b"), other = Named("other");
        _bus.SubscribeTo<IEventData>(b.Hear);
        _bus.SubscribeTo<Arrival>(a.Hear);
        _bus.SubscribeTo<Departure>(other.Hear);
        // An Arrival matches both of this listener's subscriptions, so it hears one event twice;
        // the Departure listener stays silent.
        _bus.SubscribeTo<IEventData>(a.Hear);

        _bus.PushEvent(new Arrival());

        Assert.Equal(["b", "a", "a"], _heard);
        var repeat = Assert.Throws<Exception>(() => _bus.SubscribeTo<Arrival>(a.Hear));
        Assert.StartsWith("Target is already subscribed", repeat.Message);
        // GC.KeepAlive serves as a static method here: a handler without a target object is
        // refused.
        Assert.Throws<NotImplementedException>(() => _bus.SubscribeTo<Arrival>(GC.KeepAlive));
    }

    [Fact]
    public void ChangesDuringADeliveryCountFromTheNext()
    {
        Listener leaver = Named("leaver"), joiner = Named("joiner"), first = Named("first");
        first.Then = () =>
        {
            // Cleared first, or the second push would subscribe the joiner again.
            first.Then = null;
            _bus.UnSubscribeTo<Arrival>(leaver.Hear);
            _bus.SubscribeTo<Arrival>(joiner.Hear);
        };
        _bus.SubscribeTo<Arrival>(first.Hear);
        _bus.SubscribeTo<Arrival>(leaver.Hear);

        _bus.PushEvent(new Arrival());
        _bus.PushEvent(new Arrival());

        // The first push still reaches the leaver and passes over the joiner; the second does the
        // reverse.
        Assert.Equal(["first", "leaver", "first", "joiner"], _heard);
    }

    [Fact]
    public void AThrowingHandlerIsLoggedAndEndsOnlyThatDelivery()
    {
        using var game = BareGame.Launch();
        Listener faulty = Named("faulty"), last = Named("last");
        faulty.Then = () => throw new FormatException();
        _bus.SubscribeTo<Arrival>(faulty.Hear);
        _bus.SubscribeTo<Arrival>(last.Hear);

        _bus.PushEvent(new Arrival());
        faulty.Then = null;
        _bus.PushEvent(new Arrival());

        // The first push stops at the faulty listener; the second reaches both, so the failure did
        // not cost it its subscription.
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

    private Listener Named(string name)
    {
        _keptAlive.Add(new Listener(name, _heard));
        return _keptAlive[^1];
    }

    /// <summary>
    /// Inlined into the test, the listener could stay referenced from that stack frame and outlive
    /// GC.Collect.
    /// </summary>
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
