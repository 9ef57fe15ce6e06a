/*
 * Checks how ObjectPool hands out, takes back and destroys copies made by a Template. Field
 * initialisers run in the order written, so the world exists before the pool's scene object.
 * Changes to copies are checked after a Step.
 */
using Harness;

namespace Quillon.Tests.Foundation;

public sealed class ObjectPoolTests : IDisposable
{
    readonly TestWorld _world = new();
    readonly ObjectPool _pool = new SceneObject().Add<ObjectPool>();
    readonly Template _template = new(() => new SceneObject());

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Copies_come_back_in_the_order_of_their_release_even_if_released_twice()
    {
        // Allocated as b, a but released as a, b, so the expected order can come only from the
        // releases. The second release of a must not move it behind b.
        SceneObject b = _pool.Allocate(_template),
            a = _pool.Allocate(_template);
        a.Transform.SetParent(null);
        _pool.Release(a);
        _pool.Release(b);
        _pool.Release(a);
        _world.Step();
        Assert.False(a.ActiveSelf);

        SceneObject[] again = [_pool.Allocate(_template), _pool.Allocate(_template)];

        Assert.Equal([a, b], again);
        Assert.All(
            again,
            copy => Assert.True(copy.Exists() && copy.ActiveSelf && copy.Transform.Parent == _pool.Transform)
        );
    }

    [Fact]
    public void Removing_a_template_destroys_its_free_copies_and_disowns_the_others()
    {
        _pool.AddToPool(_template, 3);
        var held = _pool.Allocate(_template);

        _pool.RemoveFromPool(_template);
        _world.Step();
        // The two free copies are gone; the one in use stays under the pool and is destroyed once
        // released, as its template is no longer pooled.
        Assert.Equal([held.Transform], _pool.Transform.Children);
        Assert.False(_pool.IsInPool(_template));

        _pool.Release(held);
        _world.Step();
        Assert.False(held.Exists());
    }
}
