#define VARYING in
#include "model.shared.glsl"
#include "noise.glsl"
out vec4 result;
uniform sampler2D picture, mask;
uniform vec4 maskUv;
uniform float solid, cutoff;

void main()
{
    result = color;
#if defined(TEXTURED) || defined(WIPE)
    vec4 pattern = mix(vec4(1.0), texture(picture, uv), addedAndPattern.a);
    float cover = max(pattern.a, solid);
    result = vec4(color.rgb * pattern.rgb + addedAndPattern.rgb * cover, color.a * cover);
#endif
#ifdef WIPE
    result *= clamp(texture(mask, uv * maskUv.zw + maskUv.xy).r - cutoff, 0.0, 1.0);
#endif
#ifdef WIREFRAME
    vec3 pixels = fromEdges / max(fwidth(fromEdges), 1e-6);
    result *= 0.05 + 0.62 * clamp(1.1 - min(pixels.x, min(pixels.y, pixels.z)), 0.0, 1.0);
#endif
#ifdef CUT
    float share = cutGlowAndShare.a;
    float crumb = hash(ivec3(floor(cellAndGap.xyz))) * 0.4 + hash(ivec3(floor(cellAndGap.xyz / 4.0))) * 0.6;
    float gap = min(cellAndGap.w, share > 0.0 ? (crumb - share * 1.2 + 0.2) * 5.0 : 1.0);
    if (gap < 0.0)
        discard;
    float heat = clamp(1.0 - gap, 0.0, 1.0);
    result = mix(result, vec4(cutGlowAndShare.rgb + heat * heat * heat * 0.4, 0.3), heat * heat);
#endif
}
