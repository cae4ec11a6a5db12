#include "pass.glsl"
#include "noise.glsl"

// A planet of radius 1 seen along +z, with its air and rings.
uniform vec2 reach, ringSpan;
uniform float pixel, tip, cloudCover;
uniform vec3 seed, toSun;
uniform int terrain;
uniform vec4 sunColor, low, middle, high, air, cities, rings;

const int GAS = 0, ROCK = 1, OCEAN = 2, LAVA = 3;

struct Ground { vec3 color; vec3 glow; float relief; float shine; };

vec3 ramp(float t) { return t < 0.5 ? mix(low.rgb, middle.rgb, max(t, 0.0) * 2.0) : mix(middle.rgb, high.rgb, min(t, 1.0) * 2.0 - 1.0); }

// Bowls with raised rims, at most one in each cell.
float craters(vec3 at)
{
    ivec3 cell = ivec3(floor(at));
    float radius = 0.12 + 0.26 * hash(cell);
    vec3 center = 0.5 + (vec3(hash(cell + 7), hash(cell + 13), hash(cell + 29)) - 0.5) * (1.0 - radius * 2.6);
    float away = length(fract(at) - center) / radius;
    return (smoothstep(0.5, 1.0, away) * 1.3 - 1.0) * (1.0 - smoothstep(1.0, 1.3, away)) * radius;
}

float height(vec3 at)
{
    float land = billows(at * 2.6 + seed, 9);
    return terrain == ROCK ? land + craters(at * 3.3 + seed) * 0.22 + craters(at * 7.7 - seed) * 0.12 + craters(at * 19.0) * 0.05 : land;
}

Ground ground(vec3 at, vec3 sunwards)
{
    if (terrain == GAS)
    {
        float latitude = at.y + (billows((at + swirl(at * 4.0 + seed) * 0.3) * vec3(3.0, 8.0, 3.0) + seed, 7) - 0.5) * 0.16;
        return Ground(ramp((billows(vec3(0.3, latitude * 8.0, 0.7) + seed, 5) - 0.5) * 2.8 + 0.5), vec3(0.0), 0.0, 0.0);
    }
    float here = height(at), slope = (here - height(at + sunwards * 0.005)) * 14.0;
    if (terrain == ROCK)
        return Ground(ramp((here - 0.5) * 2.6 + 0.5), vec3(0.0), slope, 0.0);
    if (terrain == LAVA)
    {
        float crack = max(1.0 - abs(here - 0.5) * 38.0, 0.0) * smoothstep(0.38, 0.6, billows(at * 3.0 - seed, 3));
        float warmth = max(1.0 - abs(here - 0.5) * 9.0, 0.0);
        vec3 fire = high.rgb * (crack + warmth * warmth * 0.12) + crack * crack * crack * 0.3;
        return Ground(mix(low.rgb, middle.rgb, smoothstep(0.35, 0.7, here)), fire, slope, 0.0);
    }
    float land = smoothstep(0.515, 0.522, here);
    vec3 color = mix(low.rgb * (0.8 + smoothstep(0.45, 0.52, here) * 0.6), mix(middle.rgb, high.rgb, smoothstep(0.54, 0.68, here)), land);
    float towns = smoothstep(0.6, 0.78, billows(at * 90.0, 3)) * smoothstep(0.45, 0.62, billows(at * 9.0 - seed, 3));
    float night = smoothstep(0.12, -0.1, dot(at, sunwards));
    return Ground(color, cities.rgb * cities.a * towns * land * night * 1.6, slope * land, 1.0 - land);
}

float clouds(vec3 at)
{
    float vapour = billows((at + swirl(at * 3.0 - seed) * 0.4) * vec3(4.0, 6.5, 4.0) - seed, 8);
    return smoothstep(0.0, 0.2, vapour - 0.68 + cloudCover * 0.4);
}

float ringDensity(float radius)
{
    float across = (radius - ringSpan.x) / (ringSpan.y - ringSpan.x);
    float bands = smoothstep(0.25, 0.7, billows(vec3(across * 11.0, 0.4, 0.6) + seed, 5));
    float gap = smoothstep(0.012, 0.035, abs(across - 0.66));
    return rings.a * smoothstep(0.0, 0.12, across) * smoothstep(1.0, 0.96, across) * (0.25 + 0.75 * bands) * gap;
}

vec3 globe(vec3 at, vec3 axis)
{
    mat3 toBody = transpose(mat3(vec3(1.0, 0.0, 0.0), axis, cross(vec3(1.0, 0.0, 0.0), axis)));
    vec3 body = toBody * at;
    Ground here = ground(body, toBody * toSun);
    float cloud = cloudCover > 0.0 ? clouds(body) : 0.0;

    float facing = dot(at, toSun);
    float light = pow(clamp(facing + 0.06 + here.relief * (1.0 - cloud) * smoothstep(-0.1, 0.1, facing), 0.0, 1.0), 0.75);
    float toRings = -dot(at, axis) / dot(toSun, axis);
    if (rings.a > 0.0 && toRings > 0.0)
        light *= 1.0 - 0.7 * ringDensity(length(at + toSun * toRings));

    float glint = pow(max(dot(at, normalize(toSun - vec3(0.0, 0.0, 1.0))), 0.0), 60.0) * here.shine * (1.0 - cloud) * 0.35;
    vec3 color = (mix(here.color, vec3(0.85), cloud) + glint) * (sunColor.rgb * light + vec3(0.05, 0.06, 0.09))
        + here.glow * (1.0 - cloud * 0.8);
    return mix(color, air.rgb * smoothstep(-0.45, 0.45, facing), air.a * (0.08 + 0.92 * pow(1.0 + at.z, 3.0)));
}

void main()
{
    vec2 at = (uv * 2.0 - 1.0) * reach;
    float radius = length(at), inside = clamp((1.0 - radius) / pixel + 0.5, 0.0, 1.0);
    vec3 axis = vec3(0.0, cos(tip), -sin(tip));
    float front = -sqrt(max(1.0 - radius * radius, 0.0));

    float halo = (exp((1.0 - radius) * 70.0) * 0.7 + exp((1.0 - radius) * 22.0) * 0.3) * smoothstep(1.12, 1.06, radius);
    result = vec4(air.rgb * air.a * min(halo, 1.0) * smoothstep(-0.45, 0.45, dot(at / max(radius, 1.0), toSun.xy)), 0.0);
    if (inside > 0.0)
        result = mix(result, vec4(globe(vec3(at, front), axis), 1.0), inside);

    if (rings.a > 0.0)
    {
        vec3 onRings = vec3(at, at.y * axis.y / -axis.z);
        float density = ringDensity(length(onRings)) * (onRings.z < 0.0 ? 1.0 : 1.0 - inside);
        float sunwards = dot(onRings, toSun);
        float light = sunwards > 0.0 ? 1.0 : 0.08 + 0.92 * smoothstep(0.96, 1.03, length(onRings - toSun * sunwards));
        result = mix(result, vec4(rings.rgb * sunColor.rgb * light, 1.0), density);
    }
    result.rgb += dither(gl_FragCoord.xy) * result.a;
}
