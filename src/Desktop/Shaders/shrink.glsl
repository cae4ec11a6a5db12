#include "pass.glsl"
uniform vec2 reach;

vec4 tap(vec2 offset)
{
    vec4 pixel = texture(picture, uv + offset);
#ifdef LIGHTS
    // A matt pixel must be nearly white to bloom; a light does at half that.
    float threshold = mix(0.33, 0.93, pixel.a);
    return vec4(pixel.rgb * smoothstep(threshold, threshold + 0.55, max(pixel.r, max(pixel.g, pixel.b))), 1.0);
#else
    return vec4(pixel.rgb, 1.0);
#endif
}

void main() { result = (tap(reach) + tap(-reach) + tap(vec2(reach.x, -reach.y)) + tap(vec2(-reach.x, reach.y))) * 0.25; }
