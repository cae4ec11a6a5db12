#include "pass.glsl"
// Marks each tile of the picture where the halos change a pixel: where the brightest texels that its pixels read from the
// halos add more than a quarter of one of the picture's 255 steps. Elsewhere the bloom leaves the picture as it is.
uniform sampler2D wide;
uniform vec2 shares;
uniform float tilePixels;

float brightest(sampler2D halo, vec2 from, vec2 to)
{
    ivec2 texels = textureSize(halo, 0);
    vec2 scale = vec2(texels) / size;
    // A pixel reads the two texels on each side of its centre.
    ivec2 low = clamp(ivec2(floor((from + 0.5) * scale - 0.5)), ivec2(0), texels - 1);
    ivec2 high = clamp(ivec2(floor((to - 0.5) * scale - 0.5)) + 1, ivec2(0), texels - 1);
    float most = 0.0;
    for (int y = low.y; y <= high.y; y++)
    {
        for (int x = low.x; x <= high.x; x++)
        {
            vec3 light = texelFetch(halo, ivec2(x, y), 0).rgb;
            most = max(most, max(light.r, max(light.g, light.b)));
        }
    }
    return most;
}

void main()
{
    vec2 from = floor(gl_FragCoord.xy) * tilePixels, to = min(from + tilePixels, size);
    float added = brightest(picture, from, to) * shares.x + brightest(wide, from, to) * shares.y;
    result = vec4(step(0.25 / 255.0, added));
}
