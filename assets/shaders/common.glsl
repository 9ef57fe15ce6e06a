// Precedes every fragment program. Textures and results hold colour multiplied by alpha.

uniform sampler2D _MainTex;
uniform float _Cutoff;
uniform float _Revert;

in vec2 vUv;
in vec4 vColor;
in float vHeight;

out vec4 oColor;

// Each picture is sampled a little sharper than its nearest mipmap, which keeps eyes and prints crisp: the picture
// itself holds that bias, which costs the software renderer far less than a bias given here for every pixel.
vec4 mainTexel()
{
#ifdef TEXTURED
    return texture(_MainTex, vUv);
#else
    return vec4(1.0);
#endif
}

// Drops what is cut out or dissolved, and answers the light of the dissolving edge.
vec3 cutAway(float alpha)
{
#ifdef _ALPHATEST_ON
    if (alpha < _Cutoff)
        discard;
#endif
#ifdef MASK
    if (alpha < 0.5)
        discard;
#endif
#ifdef DISSOLVE
    float inside = (clamp(vHeight, 0.001, 0.999) - _Cutoff) * (1.0 - 2.0 * _Revert);
    if (inside < 0.0)
        discard;
    float moving = step(0.001, _Cutoff) * step(_Cutoff, 0.999);
    return vec3(1.0, 0.8, 0.95) * moving * max(1.0 - inside * 25.0, 0.0);
#else
    return vec3(0.0);
#endif
}
