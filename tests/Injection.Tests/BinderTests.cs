/*
 * Checks how the injection binder makes, fills, shares and refuses instances. The nested types are
 * the material: each has a shape that puts one rule to the test, such as a cycle, an inherited
 * member or a property without a setter. Tests bind keys on the main context, ask for instances
 * and compare identities. Some add a child context, which looks in its own bindings first and then
 * in the shared ones of its parent.
 */
namespace Injection.Tests;

public class BinderTests
{
    public interface IClock;

    /// <summary>
    /// Clock and Sync need each other, but through properties. Such a cycle can be closed, because
    /// each object exists before it is filled.
    /// </summary>
    public class Clock : IClock
    {
        [Inject]
        public Sync Sync { get; private set; } = null!;
    }

    public class Sync
    {
        [Inject]
        public IClock Clock { get; set; } = null!;
    }

    public class Plain : IClock;

    class Base
    {
        /// <summary>
        /// Private to the base class, so filling a Derived has to look through the base types as
        /// well.
        /// </summary>
        [Inject]
        Plain Inherited { get; set; } = null!;
        public List<bool> Inits { get; } = [];

        /// <summary>
        /// Records at each run whether the injection had already happened, so one true means
        /// initialised once and after filling.
        /// </summary>
        [AfterInject]
        protected virtual void Init() => Inits.Add(Inherited is not null);
    }

    class Derived(Plain argument) : Base, IView
    {
        public Plain Argument => argument;
        public bool RegisteredWithContext { get; set; }

        /// <summary>
        /// The attribute stands on both the base method and the override, and still the method may
        /// run only once.
        /// </summary>
        [AfterInject]
        protected override void Init() => base.Init();
    }

    class Unfillable
    {
        [Inject]
        public Plain Missing => null!;
    }

    /// <summary>
    /// Each constructor needs the finished other one, so unlike Clock and Sync neither can ever be
    /// made first.
    /// </summary>
    record Loop(Knot Inner);

    record Knot(Loop Inner);

    readonly Context main = new();
    InjectionBinder Binder => main.Binder;

    [Fact]
    public void Singletons_are_lazy_may_share_keys_and_refer_to_each_other()
    {
        var binding = Binder.Bind<IClock>().Also<Clock>().To<Clock>().AsSingleton();
        Binder.Bind<Sync>().AsSingleton();
        Assert.Null(binding.Instance);

        var clock = Binder.GetInstance<Clock>();

        Assert.Same(clock, clock.Sync.Clock);
    }

    [Fact]
    public void A_singleton_that_failed_to_fill_is_not_handed_out_half_made()
    {
        Binder.Bind<Sync>().AsSingleton();
        // No IClock is bound yet, so filling fails after the Sync has been made. The next request
        // must not return that object with its Clock still null.
        Assert.Throws<InjectionException>(() => Binder.GetInstance<Sync>());

        Binder.Bind<IClock>().To<Plain>();

        Assert.NotNull(Binder.GetInstance<Sync>().Clock);
    }

    [Fact]
    public void Values_and_views_are_filled_then_initialised_once()
    {
        Binder.Bind<Plain>();
        Derived value = new(new Plain()),
            view = new(new Plain());
        // The view is bound as a value after it has been added as a view, so asking for it must
        // not initialise it again. The plain value is left untouched until it is first asked for.
        main.AddView(view);
        Binder.Bind<Base>().ToValue(value);
        Binder.Bind<Base>("view").ToValue(view);
        Assert.Empty(value.Inits);

        Assert.Same(value, Binder.GetInstance<Base>());
        Assert.Same(value, Binder.GetInstance<Base>());
        Assert.Same(view, Binder.GetInstance<Base>("view"));

        Assert.Equal([true], value.Inits);
        Assert.Equal([true], view.Inits);
    }

    [Fact]
    public void A_child_sees_shared_bindings_only_and_its_own_first()
    {
        var child = new Context(parent: main).Binder;
        Binder.Bind<Plain>().AsSingleton();
        Binder.Bind<Derived>().AsSingleton().Shared();
        // Plain is not shared, so the child cannot find it. The shared Derived still gets it, as
        // its argument comes from the context that bound it.
        Assert.Null(child.FindInstance<Plain>());
        var shared = child.GetInstance<Derived>();
        Assert.Same(Binder.GetInstance<Plain>(), shared.Argument);

        child.Bind<Plain>();
        child.Bind<Derived>();
        Assert.NotSame(shared, child.GetInstance<Derived>());

        // Removing the child's own binding uncovers the shared one again, with the same instance
        // as before.
        child.Unbind<Derived>();
        Assert.Same(shared, child.GetInstance<Derived>());
    }

    [Fact]
    public void Classes_worked_out_ahead_are_made_as_before_and_one_that_cannot_be_fails_where_it_is_used()
    {
        // Preparing a class that cannot be filled must not throw here; the exception belongs to
        // the request for it at the end.
        Injector.Prepare([typeof(Unfillable), typeof(Derived), typeof(Plain)]);
        Binder.Bind<Plain>().AsSingleton();
        Binder.Bind<Derived>();
        Binder.Bind<Unfillable>();

        var made = Binder.GetInstance<Derived>();

        Assert.Same(Binder.GetInstance<Plain>(), made.Argument);
        Assert.Equal([true], made.Inits);
        Assert.Throws<InjectionException>(() => Binder.GetInstance<Unfillable>());
    }

    [Fact]
    public void A_constructor_cycle_is_reported()
    {
        Binder.Bind<Loop>();
        Binder.Bind<Knot>();
        Assert.Throws<InjectionException>(() => Binder.GetInstance<Loop>());
    }

    static string Row(string? to, string option = "ToSingleton") =>
        $$"""[{"Bind":"{{typeof(IClock).FullName}}","To":"{{to}}","Options":["{{option}}","CrossContext"]}]""";

    [Fact]
    public void Json_rows_bind_and_rejected_rows_leave_nothing_behind()
    {
        var plain = typeof(Plain).FullName;
        // Three rows fail for different reasons: an unknown type, a type that is not an IClock,
        // and an unknown option. None may leave a binding behind, not even a partial one.
        Assert.Throws<InjectionException>(() => Binder.BindFromJson(Row("No.Such")));
        Assert.Throws<BinderException>(() => Binder.BindFromJson(Row(typeof(Sync).FullName)));
        Assert.Throws<BinderException>(() => Binder.BindFromJson(Row(plain, "Odd")));
        Assert.Null(Binder.GetBinding<IClock>());

        Binder.BindFromJson(Row(plain));

        // CrossContext in the row makes the singleton visible to a child context, which gets the
        // same instance.
        Assert.Same(Binder.GetInstance<IClock>(), new Context(parent: main).Binder.GetInstance<IClock>());
        Assert.Throws<BinderException>(() => Binder.BindFromJson(Row(plain)));
    }
}
