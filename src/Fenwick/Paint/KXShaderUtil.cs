/*
 * Describes which shader properties go with which keyword, and switches a material between opaque,
 * cutout and transparent drawing. The static groups are lookup tables: given a material, a group
 * returns the property names of the feature form that is enabled on it.
 * SetupMaterialWithRenderingMode writes the tag, blend factors, depth writing, keywords and queue
 * together, since the mode is spread over all of them.
 */
using Engine.Rendering;

namespace Fenwick.Paint;

public enum KXShaderRenderingMode
{
    Opaque = 0,
    Cutout = 1,
    Transparent = 2,
}

/// <summary>The properties and keywords of the character shaders, grouped by feature.</summary>
public static partial class KXShaderUtil
{
    /// <summary>
    /// Blend factors written as floats to _SrcBlend and _DstBlend; the numbers have to match what
    /// the shader's blend state expects.
    /// </summary>
    const int BlendZero = 0;
    const int BlendOne = 1;
    const int BlendSourceAlpha = 5;
    const int BlendOneMinusSourceAlpha = 10;

    /// <summary>
    /// Cutout mode enables this same keyword, so after switching to it the group reports the cutoff
    /// property.
    /// </summary>
    public static readonly KXTogglePropertyGroup AlphaTestPropertyGroup = new(
        "",
        KEYWORD_ALPHA_TEST_ON,
        [PROPERTY_CUTOFF]
    );
    public static readonly KXTogglePropertyGroup SpecularPropertyGroup = new(
        PROPERTY_SPECULAR,
        KEYWORD_SPECULAR_ON,
        [PROPERTY_SPEC_COLOR, PROPERTY_SHININESS]
    );
    public static readonly KXTogglePropertyGroup ReflectionPropertyGroup = new(
        PROPERTY_REFLECTION,
        KEYWORD_REFLECTION_ON,
        [PROPERTY_REFLECT_COLOR, PROPERTY_REFLECT_CUBE]
    );
    public static readonly KXTogglePropertyGroup RimWrapPropertyGroup = new(
        PROPERTY_RIM_WRAP,
        KEYWORD_RIM_WRAP_ON,
        [PROPERTY_RIM_COLOR, PROPERTY_RIM_POWER, PROPERTY_WRAP_POWER, PROPERTY_LIGHT_POWER]
    );
    public static readonly KXTogglePropertyGroup NormalmapPropertyGroup = new(
        PROPERTY_NORMALMAP,
        KEYWORD_NORMALMAP_ON,
        [PROPERTY_NORMAL_BUMP_MAP]
    );
    public static readonly KXTogglePropertyGroup ToonmapPropertyGroup = new(
        PROPERTY_TOONMAP,
        KEYWORD_TOONMAP_ON,
        [PROPERTY_TOONMAP_CUBE]
    );
    public static readonly KXTogglePropertyGroup BottomLayerPropertyGroup = new(
        PROPERTY_BOTTOM_LAYER,
        KEYWORD_BOTTOM_LAYER_ON,
        [PROPERTY_BOTTOM_TEX]
    );
    /// <summary>
    /// Fog has a keyword but no properties of its own, so GetEnabledSubNames returns null for it
    /// with the keyword on as well as off.
    /// </summary>
    public static readonly KXTogglePropertyGroup FogPropertyGroup = new(PROPERTY_FOG, KEYWORD_FOG_ON, null);

    /// <summary>
    /// Order matters here: the forms are tried as listed, so HSL blend wins if both keywords are
    /// enabled. With neither enabled the lookup yields null.
    /// </summary>
    public static readonly KXKeywordPropertyGroup DiscolorPropertyGroup = new(
        PROPERTY_DISCOLOR,
        new()
        {
            [KEYWORD_DISCOLOR_HSL_BLEND] =
            [
                PROPERTY_HUE,
                PROPERTY_SATURATION,
                PROPERTY_LIGHTNESS,
                PROPERTY_MIXING_FACTOR,
            ],
            [KEYWORD_DISCOLOR_HUE_REPLACE] =
            [
                PROPERTY_HUE_COLOR,
                PROPERTY_SATUR_MIN,
                PROPERTY_SATUR_RATIO,
                PROPERTY_SATUR_ADD,
                PROPERTY_LIGHT_MAX,
                PROPERTY_LIGHT_RATIO,
                PROPERTY_LIGHT_ADD,
            ],
        }
    );

    /// <summary>
    /// Only one form is returned, so each form repeats the properties of the smaller ones. With
    /// just KEYWORD_DECAL_LAYER_2 enabled, the result is the four names of the first two decals.
    /// </summary>
    public static readonly KXKeywordPropertyGroup DecalLayerPropertyGroup = new(
        PROPERTY_DECAL_LAYER,
        new()
        {
            [KEYWORD_DECAL_LAYER_1] = [PROPERTY_DECAL_TEX1, PROPERTY_DECAL_TEX1_UV2],
            [KEYWORD_DECAL_LAYER_2] =
            [
                PROPERTY_DECAL_TEX1,
                PROPERTY_DECAL_TEX1_UV2,
                PROPERTY_DECAL_TEX2,
                PROPERTY_DECAL_TEX2_UV2,
            ],
            [KEYWORD_DECAL_LAYER_3] =
            [
                PROPERTY_DECAL_TEX1,
                PROPERTY_DECAL_TEX1_UV2,
                PROPERTY_DECAL_TEX2,
                PROPERTY_DECAL_TEX2_UV2,
                PROPERTY_DECAL_TEX3,
                PROPERTY_DECAL_TEX3_UV2,
            ],
        }
    );

    /// <param name="renderQueue">Negative for the mode's own queue.</param>
    public static void SetupMaterialWithRenderingMode(Material material, KXShaderRenderingMode mode, int renderQueue)
    {
        // Opaque and any undeclared mode value take the last arm, which has no keyword to enable.
        var (tag, keyword, ownQueue) = mode switch
        {
            KXShaderRenderingMode.Transparent => ("Transparent", KEYWORD_ALPHA_BLEND_ON, RenderQueue.Transparent),
            KXShaderRenderingMode.Cutout => ("TransparentCutout", KEYWORD_ALPHA_TEST_ON, RenderQueue.AlphaTest),
            _ => ("", null, -1),
        };
        // Only transparent mode blends: a pixel with alpha 0.25 contributes a quarter of its
        // colour and keeps three quarters of what lies behind. It also stops writing depth, so
        // that it does not hide things drawn after it. The other modes replace the pixel and write
        // depth.
        var blends = mode == KXShaderRenderingMode.Transparent;
        material.SetTag("RenderType", tag);
        material.SetFloat("_SrcBlend", blends ? BlendSourceAlpha : BlendOne);
        material.SetFloat("_DstBlend", blends ? BlendOneMinusSourceAlpha : BlendZero);
        material.SetFloat("_ZWrite", blends ? 0 : 1);
        material.DepthWrite = !blends;
        // Both keywords are cleared first, because the material may still carry the one from its
        // previous mode, and the two modes would then be active together.
        material.DisableKeyword(KEYWORD_ALPHA_TEST_ON);
        material.DisableKeyword(KEYWORD_ALPHA_BLEND_ON);
        if (keyword is not null)
            material.EnableKeyword(keyword);
        // Zero counts as an explicit queue; only a negative argument falls back to the mode's own.
        material.RenderQueue = renderQueue >= 0 ? renderQueue : ownQueue;
    }
}
