uniform sampler2D _Ref;
uniform float _Reflectivity;

in vec3 vScreen;

void main()
{
    vec4 color = mainTexel() * vec4(vColor.rgb, 1.0);
#ifdef BLENDED
    color *= vColor.a;
#endif
    color.rgb += cutAway(color.a);
#ifdef GREY
    color.rgb = vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11)));
#endif
#ifdef MIRROR
    vec4 reflection = textureProj(_Ref, vScreen) * _Reflectivity;
    color.rgb = color.rgb * (1.0 - reflection.a) + reflection.rgb;
#endif
#ifndef BLENDED
#ifdef _ALPHATEST_ON
    color.rgb /= max(color.a, 0.004);
#endif
    color.a = 1.0;
#endif
    oColor = color;
}
