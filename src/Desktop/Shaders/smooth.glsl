#include "pass.glsl"

// Finds the direction of a stepped edge from the brightness of the four two-by-two blocks round the pixel, and blurs along it.
float brightness(int x, int y)
{
    ivec2 at = clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), ivec2(size) - 1);
    return luminance(texelFetch(picture, at, 0).rgb);
}

vec4 pair(vec2 offset)
{
    return (textureLod(picture, (gl_FragCoord.xy + offset) / size, 0.0) + textureLod(picture, (gl_FragCoord.xy - offset) / size, 0.0)) * 0.5;
}

void main()
{
    // Nine single pixels cost the rasteriser less than four filtered reads between them, and give the same blocks.
    float below = brightness(0, -1), left = brightness(-1, 0), middle = brightness(0, 0), right = brightness(1, 0), above = brightness(0, 1);
    vec4 around = vec4(
        brightness(-1, -1) + below + left + middle,
        below + brightness(1, -1) + middle + right,
        left + middle + brightness(-1, 1) + above,
        middle + right + above + brightness(1, 1)) * 0.25;
    vec2 along = vec2(around.x + around.y - around.z - around.w, around.y + around.w - around.x - around.z);
    if (abs(along.x) + abs(along.y) < 0.07)
        discard;

    along = normalize(along);
    vec4 near = pair(along * 0.5);
    vec4 far = (near + pair(clamp(along / (min(abs(along.x), abs(along.y)) * 8.0 + 1e-3), -2.0, 2.0) * 2.0)) * 0.5;
    float reached = luminance(far.rgb);
    bool leftTheEdge = reached < min(min(around.x, around.y), min(around.z, around.w))
        || reached > max(max(around.x, around.y), max(around.z, around.w));
    result = leftTheEdge ? near : far;
}
