#include "pass.glsl"
uniform vec2 center, radius;
uniform float angle;

void main()
{
    vec2 offset = uv - center;
    float depth = max(1.0 - length(offset / radius), 0.0);
    float turn = angle * depth * depth;
    result = mirrored(center + mat2(cos(turn), sin(turn), -sin(turn), cos(turn)) * offset);
}
