in vec2 uv;
in vec4 color;
out vec4 result;
uniform sampler2D picture;

#ifdef EXTRAS
#include "noise.glsl"
in vec2 inMask;
uniform sampler2D mask;
uniform vec4 maskArea;
uniform int maskSide; // 1 shows the inside, -1 the outside, 0 both
uniform float distortion, time;

void main()
{
    float tear = hash(ivec3(uv.y * 28.0, time * 30.0, 0)) - 0.5;
    result = texture(picture, uv + vec2(tear * abs(tear) * 2.0 * distortion, 0.0)) * color;
    result.rgb *= 1.0 + tear * distortion * 3.0;

    float inside = inMask == clamp(inMask, 0.0, 1.0) ? textureLod(mask, maskArea.xy + inMask * maskArea.zw, 0.0).a : 0.0;
    inside = smoothstep(0.1, 0.5, inside);
    result *= maskSide == 0 ? 1.0 : maskSide > 0 ? inside : 1.0 - inside;
}
#else
void main() { result = texture(picture, uv) * color; }
#endif
