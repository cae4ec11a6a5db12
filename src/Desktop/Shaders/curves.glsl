#include "pass.glsl"
uniform float saturation;
uniform vec4 shadows, middle, highlights;

void main()
{
    result = texture(picture, uv);
    vec3 x = mix(vec3(luminance(result.rgb)), result.rgb, saturation);
    result.rgb = mix(shadows.rgb, highlights.rgb, x) + (middle.rgb - (shadows.rgb + highlights.rgb) * 0.5) * 4.0 * x * (1.0 - x);
}
