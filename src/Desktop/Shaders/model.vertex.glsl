// Models are lit here, corner by corner: their faces are flat, and a software rasteriser pays for every pixel.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 cornerUv;
layout(location = 3) in vec4 cornerColor;
layout(location = 4) in vec3 surface; // glow, paint, gloss; for a wireframe, the distances from the edges
layout(location = 5) in mat3x4 toWorld;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec4 paint;
layout(location = 10) in vec4 emissionAndGloss;
layout(location = 11) in vec4 uvOffsetAndScale;
layout(location = 12) in vec4 cut; // height, side, halo, share crumbled
layout(location = 13) in vec4 cutColor;

uniform mat4 worldToClip;
uniform vec4 eye; // a place, or with w = 0 the direction towards a flat camera
uniform vec4 toSun; // w is how far its light wraps round
uniform vec4 sunColor, ambient, fogColor, pictureArea;
uniform vec3 toFill;
uniform vec2 fogRamp;
uniform float solid;
uniform int lampCount;
uniform vec4 lampPlaces[4], lampColors[4], lampCones[4];

invariant gl_Position;
#define VARYING out
#include "model.shared.glsl"

vec3 squared(vec3 light) { return light * light; }

vec3 lamps(vec3 at, vec3 facing)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 toLamp = (lampPlaces[i].xyz - at) * lampPlaces[i].w;
        float reach = max(1.0 - length(toLamp), 0.0);
        toLamp = normalize(toLamp);
        float cone = clamp((dot(-toLamp, lampCones[i].xyz) - lampCones[i].w) * 12.0, 0.0, 1.0);
        sum += squared(lampColors[i].rgb * reach) * cone * max(dot(facing, toLamp) * 0.8 + 0.2, 0.0);
    }
    return sum;
}

// Lights add up as energy; the root turns the sum back into a colour for the screen.
vec3 diffuse(vec3 at, vec3 facing)
{
    float sunlit = max(dot(facing, toSun.xyz) + toSun.w + 0.08, 0.0) / (1.08 + toSun.w);
    float filled = max(dot(facing, toFill), 0.0);
    vec3 around = squared(ambient.rgb) * (0.6 + 0.35 * facing.y) + vec3(0.16, 0.2, 0.28) * filled * filled * filled + 0.015;
    vec3 energy = squared(sunColor.rgb) * sunlit * (0.55 + 0.75 * sunlit) + around;
#ifdef LAMPS
    // Only where there are any: the rasteriser pays for the loop at every corner, even when it goes round no times.
    energy += lamps(at, facing);
#endif

    // Strong light levels off, or neighbouring faces would all burn out to one flat colour.
    return sqrt(energy / (0.68 + 0.38 * energy));
}

vec3 shine(vec3 facing, vec3 toEye, float edge, float gloss)
{
    float highlight = max(dot(facing, normalize(toSun.xyz + toEye)), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    vec3 rim = (ambient.rgb * 0.6 + vec3(0.08, 0.16, 0.24)) * edge * edge * edge;
    return sunColor.rgb * highlight * (highlight * 0.6 + 0.15) * gloss + rim * (0.3 + gloss * 0.6);
}

// A bright horizon between a dark floor and a cool sky is what makes metal look polished.
vec3 reflection(vec3 ray)
{
    float horizon = 1.0 - abs(ray.y - 0.2);
    return mix(vec3(0.1), ambient.rgb + 0.25, smoothstep(-0.3, 0.3, ray.y)) + horizon * horizon * horizon * (0.45 + 0.25 * sin(ray.x * 6.0));
}

void main()
{
    vec3 at = vec4(position, 1.0) * toWorld;
    gl_Position = worldToClip * vec4(at, 1.0);

    vec3 scales = toWorld[0].xyz * toWorld[0].xyz + toWorld[1].xyz * toWorld[1].xyz + toWorld[2].xyz * toWorld[2].xyz;
    vec3 facing = normalize(vec4(normal / max(scales, 1e-12), 0.0) * toWorld + 1e-9);
    vec3 toEye = eye.xyz - at * eye.w;
    float fog = clamp((length(toEye) - fogRamp.x) * fogRamp.y, 0.0, 1.0);
    toEye = normalize(toEye);
    float edge = 1.0 - abs(dot(facing, toEye));

    float painted = surface.y * paint.a, glow = surface.x;
    vec3 own = mix(cornerColor.rgb, paint.rgb, painted) * tint.rgb, added = emissionAndGloss.rgb;
    float alpha = cornerColor.a * clamp(tint.a, 0.0, 1.0), hiding = 1.0;
#if defined(LIT)
    added += shine(facing, toEye, edge, surface.z * emissionAndGloss.a) * (own * 0.5 + 0.5) * max(1.0 - glow, 0.0);
    own *= mix(diffuse(at, facing), vec3(max(glow, 1.0)), min(glow, 1.0));
#elif defined(MIRROR)
    own *= mix(reflection(reflect(-toEye, facing)), vec3(max(glow, 1.0)), min(glow, 1.0));
    added += shine(facing, toEye, edge, 1.0);
#elif defined(HOLOGRAM)
    own = tint.rgb * (0.12 + 0.1 * facing.y + edge * edge * 1.1);
    hiding = 0.0;
#elif defined(WIREFRAME)
    own = tint.rgb;
    fromEdges = surface;
    hiding = 0.0;
#elif defined(ADDITIVE)
    hiding = 0.0;
#else
    own *= max(glow, 1.0);
#endif
    float brightest = max(own.r, max(own.g, own.b));
    added += max(brightest - 1.0, 0.0) * 0.3 * min(glow + 1.0 - hiding, 1.0);

    // A solid surface has no use for coverage, so its alpha says how matt it is.
    float matt = 1.0 - min(glow + max(brightest - 1.15, 0.0) + emissionAndGloss.g, 1.0) * (1.0 - fog);
    float cover = solid > 0.0 ? 1.0 : alpha;
    color = vec4(own * (1.0 - fog) * cover, solid > 0.0 ? matt : alpha * hiding);
    added = mix(added, fogColor.rgb * hiding, fog) * cover;

#if defined(TEXTURED) || defined(WIPE)
    uv = pictureArea.xy + (cornerUv * uvOffsetAndScale.zw + uvOffsetAndScale.xy * vec2(1.0, -1.0)) * pictureArea.zw;
    addedAndPattern = vec4(added, paint.a > 0.0 ? surface.y : 1.0);
#else
    color.rgb += added;
#endif
#ifdef CUT
    cellAndGap = vec4(position * sqrt(scales) * 55.0 + 0.37, cut.y == 0.0 ? 1.0 : (cut.x - at.y) * cut.y / max(cut.z, 1e-4));
    cutGlowAndShare = vec4(cutColor.rgb, cut.w);
#endif
}
