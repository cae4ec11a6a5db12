#include "pass.glsl"
#include "noise.glsl"
uniform float intensity, time;

void main()
{
    int frame = int(time * 30.0);
    float band = hash(ivec3(uv.y * 40.0, frame, 1)) - 0.5;
    float tear = abs(band) > 0.42 ? band * 0.05 * intensity : 0.0;
    result = texture(picture, uv + vec2(tear, 0.0));
    float speck = hash(ivec3(uv * vec2(640.0, 360.0), frame)) - 0.5;
    result.rgb = result.rgb * (1.0 - intensity * 0.35 * step(0.5, fract(uv.y * 180.0))) + speck * intensity * 0.22 + abs(tear) * 3.0;
}
