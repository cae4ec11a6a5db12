#include "pass.glsl"

// Finds the direction of a stepped edge from the four diagonal neighbours, and blurs along it.
float brightness(vec2 offset) { return luminance(textureLod(picture, (gl_FragCoord.xy + offset) / size, 0.0).rgb); }

vec4 pair(vec2 offset)
{
    return (textureLod(picture, (gl_FragCoord.xy + offset) / size, 0.0) + textureLod(picture, (gl_FragCoord.xy - offset) / size, 0.0)) * 0.5;
}

void main()
{
    vec4 around = vec4(brightness(vec2(-0.5, -0.5)), brightness(vec2(0.5, -0.5)), brightness(vec2(-0.5, 0.5)), brightness(vec2(0.5, 0.5)));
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
