/*
 * Checks which provider a ServiceResolver picks for an interface and when it initialises one.
 * Providers run their initialisation as tasks, so a test asks with a callback, steps the world and
 * then reads the result. The constructor registers both interfaces through AddServices before a
 * provider is added.
 */
using Harness;

namespace Quillon.Tests.Kernel;

public sealed class ServiceResolverTests : IDisposable
{
    readonly TestWorld _world = new();
    readonly ServiceResolver _resolver = new(new SceneObject().Add<TaskQueue>(), 0);

    public ServiceResolverTests() => _resolver.AddServices([typeof(IShop), typeof(IBank)]);

    interface IShop : IService;

    interface IBank : IService;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Providers_are_tried_by_priority_and_each_is_initialised_at_most_once()
    {
        Provider spare = new(),
            working = new(),
            broken = new() { Fails = true };
        // Lower numbers are tried first: broken at -5 fails, working at 0 serves, and spare at 5
        // is never run.
        _resolver.AddProvider(spare, 5);
        _resolver.AddProvider(working, 0);
        _resolver.AddProvider(broken, -5);

        IShop? shop = null;
        _resolver.Get<IShop>((_, found) => shop = found);
        _world.Step(10);

        Assert.Same(working, shop);
        Assert.Same(working, _resolver.Get<IBank>());
        Assert.Equal((0, 1, 1), (spare.Runs, working.Runs, broken.Runs));
        // The provider that failed has been dropped from the list.
        Assert.Equal([spare, working], _resolver.Providers);
    }

    [Fact]
    public void A_factory_serves_when_no_provider_does_and_is_asked_again_after_a_failure()
    {
        var made = 0;
        // made counts the calls: the first provider fails, the second works and is kept, so later
        // lookups share it and made ends at 2.
        _resolver.AddProvider(() => new Provider { Fails = ++made == 1 });
        (TaskEnding, IShop?)? first = null;

        _resolver.Get<IShop>((ending, shop) => first = (ending, shop));
        _world.Step(10);

        Assert.Equal((TaskEnding.Cancelled, null), first);
        Assert.Same(_resolver.Get<IShop>(), _resolver.Get<IShop>());
        Assert.Equal(2, made);
    }

    sealed class Provider : IShop, IBank
    {
        public bool Fails { get; init; }
        public int Runs { get; private set; }

        public ITask GetInitializer(IServiceResolver resolver) =>
            resolver.TaskFactory.FromEnumerableAction(() =>
                EnumerableAction.FromActions([() => Runs++, () => Debugger.Assert(!Fails, "broken")])
            );
    }
}
