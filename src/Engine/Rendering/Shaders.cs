namespace Engine.Rendering;

/// <summary>
/// The built-in shaders. All multiply "_Color", "_MainTex" and the vertex colour. The toon family adds:
/// "_ShadeColor" (multiplied into the shaded side), "_Flatness" (0 to 1; 1 is never shaded), "_Rim" (strength of the
/// rim light), "_Gloss" (strength of a highlight), "_Emission" (a colour that is added), "_OutlineWidth" (pixels on a
/// picture 720 high; 0 skips the pass) and "_OutlineColor" (multiplied into the surface's colour).
/// </summary>
public static class Shaders
{
    public const string AlphaTestKeyword = "_ALPHATEST_ON";
    public const string AlphaBlendKeyword = "_ALPHABLEND_ON";

    public static Shader Unlit { get; } =
        new Shader("Unlit", "unlit").With(
            ("_Color", Vector4.One),
            ("_MainTex_ST", new(1, 1, 0, 0)),
            Number("_Cutoff", 0.5f)
        );

    public static Shader UnlitTransparent { get; } =
        Blended(Unlit, "UnlitTransparent", BlendMode.Alpha) with
        {
            TwoSided = true,
        };

    /// <summary>Adds light to what is behind it: glows, beams and sparks.</summary>
    public static Shader Additive { get; } = Blended(UnlitTransparent, "Additive", BlendMode.Additive);

    public static Shader Ui { get; } = UnlitTransparent with { Name = "UI" };
    public static Shader UiGrey { get; } = Ui with { Name = "UIGrey", Keywords = "GREY" };

    public static Shader Toon { get; } =
        Unlit.With(
            ("_ShadeColor", new(0.84f, 0.73f, 0.88f, 1)),
            ("_OutlineColor", new(0.52f, 0.36f, 0.50f, 1)),
            ("_Emission", Vector4.Zero),
            Number("_OutlineWidth", 1.5f),
            Number("_Flatness", 0),
            Number("_Rim", 0.22f),
            Number("_Gloss", 0)
        ) with
        {
            Name = "Toon",
            Program = "toon",
        };

    /// <summary>Leaves out texels whose alpha is below "_Cutoff": lace and leaves.</summary>
    public static Shader ToonCutout { get; } =
        Toon with
        {
            Name = "ToonCutout",
            Keywords = AlphaTestKeyword,
            Queue = RenderQueue.AlphaTest,
        };

    /// <summary>Blended and without an outline: lashes, brows, lenses and tulle.</summary>
    public static Shader ToonTransparent { get; } =
        Blended(Toon, "ToonTransparent", BlendMode.Alpha).With(Number("_OutlineWidth", 0));

    /// <summary>Tinted skin under "_DetailTex1" (first UV set, times "_DetailTex1Factor") and "_DetailTex2" (second).</summary>
    public static Shader Head { get; } =
        Toon.With(Number("_DetailTex1Factor", 1), Number("_Flatness", 0.65f), Number("_Rim", 0.1f)) with
        {
            Name = "Head",
            Keywords = "DETAIL",
            Textures = [Material.MainTextureName, "_DetailTex1", "_DetailTex2"],
        };

    /// <summary>Gives the texture the hue of the colour "_Hue". While that has no alpha, as by default, it keeps its own.</summary>
    public static Shader Hair { get; } =
        Toon.With(
            ("_Hue", Vector4.Zero),
            Number("_SaturMin", 0),
            Number("_SaturRatio", 1),
            Number("_SaturAdd", 0.1f),
            Number("_LightMax", 2),
            Number("_LightRatio", 0.5f),
            Number("_LightAdd", 3)
        ) with
        {
            Name = "Hair",
            // Its locks are cut finely enough for their light to be worked out at the corners.
            Keywords = "RECOLOUR CORNERLIT",
        };

    /// <summary>
    /// Shows what lies above "_Cutoff", or below it when "_Revert" is 1. The height, 0 to 1, is
    /// <c>dot(position, axis.xyz) + axis.w</c> in the mesh's own space, with the axis from "_DissolveAxis".
    /// </summary>
    public static Shader Dissolve { get; } = Dissolving(Toon, "Dissolve");
    public static Shader DissolveUnlit { get; } = Dissolving(Unlit, "DissolveUnlit");

    /// <summary>Lays "_Ref", a picture taken from the viewer's place, over the surface, by "_Reflectivity".</summary>
    public static Shader Mirror { get; } =
        Unlit.With(Number("_Reflectivity", 0.6f)) with
        {
            Name = "Mirror",
            Keywords = "MIRROR",
            Textures = [Material.MainTextureName, "_Ref"],
        };

    /// <summary>A post pass that fades from "_tex1" to the camera's picture as "_now" runs from "_startTime" to "_endTime".</summary>
    public static Shader Crossfade { get; } =
        new Shader("Crossfade", "crossfade") { Textures = [Material.MainTextureName, "_tex1"], TwoSided = true }.With(
            ("_MainTex_ST", new(1, 1, 0, 0)),
            Number("_startTime", 0),
            Number("_endTime", 1),
            Number("_now", 0)
        );

    public static IReadOnlyList<Shader> All { get; } =
    [
        Unlit,
        UnlitTransparent,
        Additive,
        Ui,
        UiGrey,
        Toon,
        ToonCutout,
        ToonTransparent,
        Head,
        Hair,
        Dissolve,
        DissolveUnlit,
        Mirror,
        Crossfade,
    ];

    static (string, Vector4) Number(string name, float value) => (name, new Vector4(value, 0, 0, 0));

    static Shader Blended(Shader basis, string name, BlendMode blend) =>
        basis with
        {
            Name = name,
            Blend = blend,
            Queue = RenderQueue.Transparent,
        };

    static Shader Dissolving(Shader basis, string name) =>
        basis.With(Number("_Cutoff", 0), Number("_Revert", 0), ("_DissolveAxis", new(0, 0.25f, 0, 0))) with
        {
            Name = name,
            Keywords = "DISSOLVE",
        };
}
