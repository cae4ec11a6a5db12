#include "pass.glsl"
uniform sampler2D streaks, lights;
uniform vec4 tint;

// A light's reflection inside the lens lies on the line from it through the centre.
vec3 ghost(float scale)
{
    vec2 offset = (uv - 0.5) * scale;
    return texture(lights, offset + 0.5).rgb * smoothstep(0.0, 0.15, 0.5 - max(abs(offset.x), abs(offset.y)));
}

void main()
{
    vec3 ghosts = ghost(-0.6) * vec3(0.2, 0.1, 0.25) + ghost(-1.7) * vec3(0.1, 0.28, 0.25);
    result = vec4(tint.rgb * luminance(texture(streaks, uv).rgb) * 3.0 + ghosts * 1.6, 0.0);
}
