#include "pass.glsl"
uniform float cover, edge, zoom, separation;

void main()
{
    vec2 offset = uv - 0.5;
    float far = length(offset * size) / length(size * 0.5);
    float strength = cover * cover;

    // The middle rushes towards the viewer while the rim bends away and closes in.
    float lens = mix(1.0, 1.0 / zoom + far * far * 2.5, strength);
    float split = separation * 0.012 * cover * far;
    vec3 seen = vec3(mirrored(0.5 + offset * (lens + split)).r, mirrored(0.5 + offset * lens).g, mirrored(0.5 + offset * (lens - split)).b);
    float inside = ((1.0 + edge) * (1.0 - strength) - far) / edge;
    float ring = max(1.0 - abs(inside - 0.6), 0.0);
    result = vec4(seen * smoothstep(0.0, 1.0, inside) + vec3(0.1, 0.5, 0.7) * ring * ring * ring * sin(cover * PI), 1.0);
}
