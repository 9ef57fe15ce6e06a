/*
 * Checks how rendering modes, shader features and queue setters act on a material. The first two
 * tests call KXShaderUtil on a bare material and read back its state, without a world. The last
 * one needs a TestWorld, because the setter acts when its component starts during a step.
 */
using Engine.Rendering;
using Fenwick.Paint;
using Harness;

namespace Fenwick.Tests.Paint;

public sealed class RenderingSetupTests
{
    /// <summary>
    /// A queue of -1 asks for the mode's own queue, 3000 for Transparent and 2450 for Cutout;
    /// another number, such as 3100, replaces it. Opaque expects an empty tag and neither keyword.
    /// </summary>
    [Theory]
    [InlineData(KXShaderRenderingMode.Transparent, -1, "Transparent", 5, 10, false, "_ALPHABLEND_ON", 3000)]
    [InlineData(KXShaderRenderingMode.Cutout, -1, "TransparentCutout", 1, 0, true, "_ALPHATEST_ON", 2450)]
    [InlineData(KXShaderRenderingMode.Transparent, 3100, "Transparent", 5, 10, false, "_ALPHABLEND_ON", 3100)]
    [InlineData(KXShaderRenderingMode.Opaque, 2100, "", 1, 0, true, null, 2100)]
    public void A_rendering_mode_sets_the_blending_the_depth_writes_one_keyword_and_the_queue(
        KXShaderRenderingMode mode,
        int queue,
        string tag,
        float source,
        float destination,
        bool writesDepth,
        string? keyword,
        int expectedQueue
    )
    {
        var material = new Material(Shaders.Toon);
        string[] switches = [KXShaderUtil.KEYWORD_ALPHA_TEST_ON, KXShaderUtil.KEYWORD_ALPHA_BLEND_ON];
        // Both keywords are switched on first, so the test fails if the method merely enables the
        // right one and leaves the other on.
        foreach (var name in switches)
            material.EnableKeyword(name);

        KXShaderUtil.SetupMaterialWithRenderingMode(material, mode, queue);

        // Depth writing is checked twice, as the shader's _ZWrite value and as the material's own
        // DepthWrite, because the two have to agree.
        Assert.Equal(
            (tag, source, destination, writesDepth ? 1 : 0, writesDepth, expectedQueue),
            (
                material.GetTag("RenderType"),
                material.GetFloat("_SrcBlend"),
                material.GetFloat("_DstBlend"),
                material.GetFloat("_ZWrite"),
                material.DepthWrite,
                material.RenderQueue
            )
        );
        Assert.Equal(keyword is null ? [] : [keyword], switches.Where(material.IsKeywordEnabled));
    }

    [Fact]
    public void A_feature_names_its_properties_only_while_its_keyword_is_on_and_the_first_form_on_counts()
    {
        var material = new Material(Shaders.Toon);
        // With no keyword on, the answer is null and not an empty list, so callers have to test
        // for it.
        Assert.Null(KXShaderUtil.SpecularPropertyGroup.GetEnabledSubNames(material));
        Assert.Null(KXShaderUtil.DiscolorPropertyGroup.GetEnabledSubNames(material));

        material.EnableKeyword(KXShaderUtil.KEYWORD_SPECULAR_ON);
        // Two forms of the discolour feature are on together, yet a single form's four names are
        // expected below: the lists are not merged.
        material.EnableKeyword(KXShaderUtil.KEYWORD_DISCOLOR_HUE_REPLACE);
        material.EnableKeyword(KXShaderUtil.KEYWORD_DISCOLOR_HSL_BLEND);

        Assert.Equal(
            [KXShaderUtil.PROPERTY_SPEC_COLOR, KXShaderUtil.PROPERTY_SHININESS],
            KXShaderUtil.SpecularPropertyGroup.GetEnabledSubNames(material)!
        );

        Assert.Equal(
            [
                KXShaderUtil.PROPERTY_HUE,
                KXShaderUtil.PROPERTY_SATURATION,
                KXShaderUtil.PROPERTY_LIGHTNESS,
                KXShaderUtil.PROPERTY_MIXING_FACTOR,
            ],
            KXShaderUtil.DiscolorPropertyGroup.GetEnabledSubNames(material)!
        );
    }

    [Fact]
    public void A_setter_puts_its_renderers_own_material_into_the_queue_as_it_starts_and_again_when_told()
    {
        using var world = new TestWorld();
        var shared = new Material(Shaders.Unlit);
        var renderer = new SceneObject().Add<MeshRenderer>();
        renderer.SharedMaterial = shared;
        // Added to the renderer's own object and given no material, so the setter has to find its
        // target through the renderer.
        var setter = renderer.SceneObject.Add(
            new LumoRenderQueueSetter { m_TargetQueue = new(NamedRenderQueue.GeometryLast, 10) }
        );
        // This setter has neither a renderer nor a material yet; it gets one further down, after
        // its start has passed.
        var idle = new SceneObject().Add(new LumoRenderQueueSetter { m_ExecuteOnStart = false });
        var bare = new SceneObject().Add<LumoRenderQueueSetter>();
        world.Step();

        Assert.Equal(2010, renderer.Material.RenderQueue);
        // Reading renderer.Material gives the renderer a material of its own, so the queue change
        // must not show on the shared one.
        Assert.NotEqual(2010, shared.RenderQueue);
        // SetQueue takes effect at once, without a step: 4000 for the named queue plus 1.
        setter.SetQueue(NamedRenderQueue.Overlay, 1);
        Assert.Equal(4001, renderer.Material.RenderQueue);

        // Without a renderer or a material of its own, a setter does nothing.
        Assert.Null(bare.TargetMaterial);
        var material = new Material(Shaders.Unlit);
        var before = material.RenderQueue;
        idle.m_TargetMaterial = material;
        // Assigning a material and stepping again must not trigger the setter; Execute then
        // applies its default target, the transparent queue.
        world.Step();
        Assert.Equal(before, material.RenderQueue);
        idle.Execute();
        Assert.Equal(RenderQueue.Transparent, material.RenderQueue);
    }
}
