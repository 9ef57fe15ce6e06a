// Places every surface. Lighting happens in the camera's space, which looks along +z.

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec2 aUv2;

#ifdef SKINNED
layout(location = 5) in ivec4 aBones;
layout(location = 6) in vec4 aWeights;
layout(std140) uniform Skin { mat3x4 uBones[256]; };
#else
uniform mat4 uToView;
#endif

uniform mat4 uProjection;
uniform float uViewportHeight;
uniform vec4 _Color;
uniform vec4 _MainTex_ST;
uniform vec4 _DissolveAxis;
uniform float _OutlineWidth;
uniform vec3 uLightDirection;

out vec2 vUv;
out vec2 vUv2;
out vec4 vColor;
out vec3 vNormal;
// x: how squarely the surface faces the light, y: the eye. Worked out at the corners and blended between them, they
// spare the software renderer a normal to hand on and to normalise for each pixel. On the figures' finely cut meshes
// and on the furniture they look as they would worked out for every pixel; only across a lock of hair, whose corners
// face far apart, is the light a little lower mid-way. The highlight, small and sharp, keeps the normal of each pixel.
out vec2 vFacing;
#ifdef CORNERLIT
uniform float _Flatness;
uniform float _Rim;
uniform vec4 _ShadeColor;
uniform vec4 _Emission;
uniform vec3 uLightColor;
// The light of a surface cut finely enough to take all of it at the corners, in one form for each pixel: its colour c
// comes out as c * (vLitA - c * vLitQ) + vLitB, on the side that faces out. A pixel on a lock's edge takes them from
// within the lock (centroid), not from beyond its corners, where they would run past the light's own bounds.
centroid out vec3 vLitA;
centroid out vec3 vLitB;
centroid out vec3 vLitQ;
#endif
out vec3 vScreen;
out float vHeight;

// Materials that redraw a mesh must land on the same depth.
invariant gl_Position;

void main()
{
#ifdef SKINNED
    mat3x4 skin = uBones[aBones.x] * aWeights.x;
    if (aWeights.y > 0.0)
        skin += uBones[aBones.y] * aWeights.y;
    if (aWeights.z + aWeights.w > 0.0)
        skin += uBones[aBones.z] * aWeights.z + uBones[aBones.w] * aWeights.w;
    vec3 position = vec4(aPosition, 1.0) * skin;
    vec3 normal = vec4(aNormal, 0.0) * skin;
#else
    vec3 position = (uToView * vec4(aPosition, 1.0)).xyz;
    vec3 normal = mat3(uToView) * aNormal;
#endif
    float scale = max(length(normal), 1e-6);
    normal /= scale;
    float perspective = uProjection[2][3];

#ifdef OUTLINE
    // Nearly one width on the screen: a little bolder in a close-up, and finer on a distant figure.
    float viewHeight = 2.0 * max(position.z * perspective + uProjection[3][3], 1e-3) / uProjection[1][1];
    float boldness = clamp(pow(1.6 * scale / viewHeight, 0.4), 0.5, 1.5);
    float pixels = _OutlineWidth * aColor.a * boldness * max(uViewportHeight / 720.0, 0.7);
    position += normal * (pixels * viewHeight / uViewportHeight);
#endif

    gl_Position = uProjection * vec4(position, 1.0);
    vUv = aUv * _MainTex_ST.xy + _MainTex_ST.zw;
    vUv2 = aUv2;
    vColor = aColor * _Color;
    vNormal = normal;
    vFacing = vec2(
        dot(normal, uLightDirection),
        -dot(normal, normalize(mix(vec3(0.0, 0.0, 1.0), position, perspective)))
    );
#if defined(CORNERLIT) && !defined(OUTLINE)
    // As toon.frag's light() works it out for each pixel: the shade by its level, then the sheen, which brightens
    // what is left below white, then the rim; all times the light, and the glow added.
    float lit = vFacing.x;
    float level = mix(smoothstep(0.13, 0.35, lit) * min(0.45 + 0.78 * lit, 1.0), 1.0, _Flatness);
    float sheen = smoothstep(0.62, 1.0, lit) * (1.0 - _Flatness);
    vec3 shade = mix(_ShadeColor.rgb, vec3(1.0), level);
    const vec3 warm = vec3(0.07, 0.05, 0.03);
    vec3 rim = vec3(1.0, 0.88, 1.0) * (smoothstep(0.42, 0.12, vFacing.y) * _Rim * (1.0 - 0.6 * level));
    vLitA = (shade + sheen * (0.22 - shade * warm) + 0.65 * rim) * uLightColor;
    vLitQ = (0.22 * sheen) * shade * uLightColor;
    vLitB = (sheen * warm + 0.35 * rim) * uLightColor + _Emission.rgb;
#endif
    vScreen = vec3((gl_Position.xy + gl_Position.w) * 0.5, gl_Position.w);
    vHeight = dot(vec4(aPosition, 1.0), _DissolveAxis);
}
