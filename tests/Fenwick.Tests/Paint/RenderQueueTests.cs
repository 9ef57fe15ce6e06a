/*
 * Checks that a queue setter moves its target material into a named render queue plus an offset,
 * on start or when told. World.Step runs the start of the components, so the checks on automatic
 * behaviour come after it.
 */
using Engine.Rendering;
using Fenwick.Paint;
using Harness;

namespace Fenwick.Tests.Paint;

public sealed class RenderQueueTests
{
    [Fact]
    public void A_setter_puts_its_renderers_own_material_into_the_queue_as_it_starts_and_again_when_told()
    {
        using var world = new TestWorld();
        var shared = new Material(Shaders.Unlit);
        var renderer = new SceneObject().Add<MeshRenderer>();
        renderer.SharedMaterial = shared;
        var setter = renderer.SceneObject.Add(
            new LumoRenderQueueSetter { m_TargetQueue = new(NamedRenderQueue.GeometryLast, 10) }
        );
        var idle = new SceneObject().Add(new LumoRenderQueueSetter { m_ExecuteOnStart = false });
        var bare = new SceneObject().Add<LumoRenderQueueSetter>();
        world.Step();

        // The named queue's 2000 plus the offset of 10; the shared material must stay out of it,
        // since other renderers may use it.
        Assert.Equal(2010, renderer.Material.RenderQueue);
        Assert.NotEqual(2010, shared.RenderQueue);
        setter.SetQueue(NamedRenderQueue.Overlay, 1);
        Assert.Equal(4001, renderer.Material.RenderQueue);

        // Without a renderer or a material of its own, a setter does nothing.
        Assert.Null(bare.TargetMaterial);
        var material = new Material(Shaders.Unlit);
        var before = material.RenderQueue;
        idle.m_TargetMaterial = material;
        // Another step with a material now present shows that m_ExecuteOnStart = false holds until
        // Execute is called.
        world.Step();
        Assert.Equal(before, material.RenderQueue);
        idle.Execute();
        Assert.Equal(RenderQueue.Transparent, material.RenderQueue);
    }
}
