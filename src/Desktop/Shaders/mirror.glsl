#include "pass.glsl"
uniform float pairs;

void main()
{
    vec2 offset = (uv - 0.5) * size;
    float wedge = PI / pairs;
    float angle = abs(mod(atan(offset.x, -offset.y) + wedge, 2.0 * wedge) - wedge);
    result = mirrored(vec2(sin(angle), -cos(angle)) * length(offset) / size + 0.5);
}
