#include "pass.glsl"
uniform float intensity, aberration;

void main()
{
    vec2 offset = uv - 0.5;
    float far = dot(offset, offset) * 2.0;
    vec2 split = offset * far * aberration * 0.0025;
    vec4 middle = texture(picture, uv);
    result = vec4(vec3(mirrored(uv + split).r, middle.g, mirrored(uv - split).b) * max(1.0 - far * intensity * 2.0, 0.0), middle.a);
}
