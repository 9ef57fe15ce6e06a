// One soft step from light to a violet shade, a faint rim, and a line in a darker shade of the surface.

// Half-way between the light and the eye: where the highlight stands.
uniform vec3 uHalfway;
uniform vec3 uLightColor;
uniform vec4 _ShadeColor;
uniform vec4 _OutlineColor;
uniform vec4 _Emission;
uniform float _Flatness;
uniform float _Rim;
uniform float _Gloss;

in vec3 vNormal;
in vec2 vFacing;

#ifdef DETAIL
uniform sampler2D _DetailTex1;
uniform sampler2D _DetailTex2;
uniform float _DetailTex1Factor;

in vec2 vUv2;

vec3 over(vec4 layer, vec3 below)
{
    return below * (1.0 - layer.a) + layer.rgb;
}
#endif

#ifdef RECOLOUR
uniform vec4 _Hue;
uniform float _SaturMin, _SaturRatio, _SaturAdd, _LightMax, _LightRatio, _LightAdd;

// _Hue is a pure hue, so mixing it with white and scaling it is the whole way back from saturation and value.
vec3 recolour(vec3 color)
{
    float value = max(color.r, max(color.g, color.b));
    float saturation = 1.0 - min(color.r, min(color.g, color.b)) / max(value, 1e-4);
    saturation = saturation < _SaturMin ? _SaturAdd + saturation * _SaturRatio : saturation;
    value = value > _LightMax ? _LightAdd + value * _LightRatio : value;
    vec3 dyed = mix(vec3(1.0), _Hue.rgb, clamp(saturation, 0.0, 1.0)) * clamp(value, 0.0, 1.0);
    return mix(color, dyed, _Hue.a);
}
#endif

#ifdef CORNERLIT
centroid in vec3 vLitA;
centroid in vec3 vLitB;
centroid in vec3 vLitQ;

// Hair: its locks are cut finely enough that the light worked out at their corners (surface.vert) looks the same,
// and each pixel is spared all but a few products.
vec3 light(vec3 color)
{
#ifdef FRONTONLY
    vec3 shaded = color * (vLitA - color * vLitQ) + vLitB;
#else
    // The inside of a lock lies in shade.
    vec3 shaded = gl_FrontFacing ? color * (vLitA - color * vLitQ) + vLitB
        : color * mix(_ShadeColor.rgb, vec3(1.0), _Flatness) * uLightColor + _Emission.rgb;
#endif
#ifndef MATTE
    float highlight = smoothstep(0.955, 0.985, dot(normalize(vNormal), uHalfway)) * _Gloss;
    shaded = mix(shaded, uLightColor + _Emission.rgb, highlight);
#endif
    return shaded;
}
#else
vec3 light(vec3 color)
{
    float lit = vFacing.x;
#ifdef FRONTONLY
    const float front = 1.0;
#else
    // The inside of a skirt or a sleeve lies in shade.
    float front = gl_FrontFacing ? 1.0 : 0.0;
#endif
#ifdef UNSHADED
    float level = 1.0;
    vec3 shaded = color;
#else
    float level = smoothstep(0.13, 0.35, lit) * front;
    // A slope within the light side, and a warm sheen where it faces the light, keep it round. The sheen begins where
    // the light side is already whole, so it needs no level of its own.
    float sheen = smoothstep(0.62, 1.0, lit) * front;
    level *= min(0.45 + 0.78 * lit, 1.0);
#ifndef ROUNDED
    sheen *= 1.0 - _Flatness;
    level = mix(level, 1.0, _Flatness);
#endif
    vec3 shaded = color * mix(_ShadeColor.rgb, vec3(1.0), level);
    shaded += (1.0 - shaded) * (color * 0.22 + vec3(0.07, 0.05, 0.03)) * sheen;
#endif

#ifndef RIMLESS
    float rim = smoothstep(0.42, 0.12, vFacing.y) * _Rim * front;
    shaded += (vec3(1.0, 0.88, 1.0) * (0.35 + 0.65 * color)) * (rim * (1.0 - 0.6 * level));
#endif

#ifndef MATTE
    // The highlight is small and sharp: it keeps the normal of each pixel.
    shaded = mix(shaded, vec3(1.0), smoothstep(0.955, 0.985, dot(normalize(vNormal), uHalfway)) * _Gloss);
#endif
    return shaded * uLightColor + _Emission.rgb;
}
#endif

#ifdef OUTLINE
// A line a pixel or two wide shows no finer detail than the colour of the surface beside it, so it reads the picture at
// one coarse level, set for the draw: no level is worked out for each pixel, and a fine print no longer flickers along
// the line. A cut-out keeps its own edge.
uniform float uOutlineLevel;

void main()
{
#if defined(TEXTURED) && !defined(_ALPHATEST_ON) && !defined(MASK)
    vec4 texel = textureLod(_MainTex, vUv, uOutlineLevel);
#else
    vec4 texel = mainTexel();
#endif
    vec3 edge = cutAway(texel.a);
    vec3 color = texel.rgb / max(texel.a, 0.004);
#if defined(RECOLOUR) && !defined(UNDYED)
    color = recolour(color);
#endif
    oColor = vec4(color * vColor.rgb * _OutlineColor.rgb * uLightColor + edge, 1.0);
}
#else
void main()
{
    vec4 texel = mainTexel();
    vec3 edge = cutAway(texel.a);
    vec3 color = texel.rgb / max(texel.a, 0.004);
#if defined(RECOLOUR) && !defined(UNDYED)
    color = recolour(color);
#endif
    vec3 untinted = color;
    color *= vColor.rgb;

#ifdef DETAIL
    // Multiplying alone would lose lips and blush on dark skin, so what is bright and coloured keeps some of its own light.
    float brightest = max(untinted.r, max(untinted.g, untinted.b));
    float colourful = brightest - min(untinted.r, min(untinted.g, untinted.b));
    color += untinted * (1.0 - vColor.rgb) * (0.62 * colourful * smoothstep(0.82, 0.95, brightest));
#ifndef FIRSTLAYERCLEAR
    color = over(texture(_DetailTex1, vUv) * _DetailTex1Factor, color);
#endif
#ifndef SECONDLAYERCLEAR
    color = over(texture(_DetailTex2, vUv2), color);
#endif
#endif
    oColor = vec4(light(color) + edge, 1.0);
#ifdef BLENDED
    oColor *= texel.a * vColor.a;
#endif
}
#endif
