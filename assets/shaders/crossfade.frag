uniform sampler2D _tex1;
uniform float _startTime;
uniform float _endTime;
uniform float _now;

void main()
{
    float progress = clamp((_now - _startTime) / max(_endTime - _startTime, 1e-4), 0.0, 1.0);
    oColor = mix(texture(_tex1, vUv), mainTexel(), progress);
}
