#include "pass.glsl"
#include "noise.glsl"

// One face of a sky's box. A place is a direction, with half a size in radians.
uniform mat4 turn;
uniform float pixels, dust;
uniform vec3 seed;
uniform vec4 top, horizon, bottom, sun, sunColor, galaxy, galaxyColor, cloudColor, cloudShade;
uniform int nebulaCount;
uniform vec4 nebulaPlaces[4], nebulaColors[4], nebulaCores[4];

float angleTo(vec4 place, vec3 sight) { return acos(clamp(dot(place.xyz, sight), -1.0, 1.0)); }

vec3 nebula(int i, vec3 sight, vec3 bend)
{
    float away = angleTo(nebulaPlaces[i], normalize(sight + bend * 0.7)) / nebulaPlaces[i].w;
    float within = exp(-away * away * 1.6);
    if (within < 0.004)
        return vec3(0.0);
    vec3 at = (sight + bend * 0.55) * nebulaColors[i].a * 1.6 + seed + float(i) * 11.3;
    float density = smoothstep(0.28, 0.85, billows(at, 8));
    float thread = 1.0 - min(abs(billows(at * 1.3 + 7.0, 6) - 0.5) * 7.0, 1.0);
    float knot = density * within;
    return nebulaColors[i].rgb * within * (0.14 + density * (0.9 + thread * thread * 0.55)) * 1.1
        + nebulaCores[i].rgb * knot * knot * knot * (1.0 + thread * 1.5);
}

vec3 band(vec3 sight, vec3 bend)
{
    float across = dot(galaxy.xyz, sight + bend * 0.15) / galaxy.w;
    float stars = smoothstep(0.25, 0.8, billows(sight * 7.0 + seed, 7));
    float rift = exp(-across * across * 9.0) * smoothstep(0.35, 0.6, billows(sight * 9.0 - seed, 6));
    return galaxyColor.rgb * exp(-across * across * 1.4) * (0.3 + stars) * (1.0 - rift * 0.8);
}

vec3 clouded(vec3 behind, vec3 sight)
{
    vec3 at = vec3(sight.xz / (abs(sight.y) + 0.22) * 1.7, sign(sight.y) * 4.0) + seed;
    float here = billows(at, 6), sunwards = billows(at + vec3(sun.xz * 0.14, 0.0), 4);
    float least = 0.72 - cloudColor.a * 0.4;
    float thickness = smoothstep(least, least + 0.09, here) * smoothstep(0.0, 0.14, abs(sight.y));
    return mix(behind, mix(cloudShade.rgb, cloudColor.rgb, clamp(0.7 + (here - sunwards) * 6.0, 0.0, 1.0)), thickness);
}

void main()
{
    // The outermost pixels lie exactly on the box's edges, so that two faces meet without a seam.
    vec3 sight = normalize(mat3(turn) * vec3((uv * 2.0 - 1.0) * pixels / (pixels - 1.0), 1.0));
    vec3 bend = swirl(sight * 2.6 + seed);

    vec3 gas = galaxy.w > 0.0 ? band(sight, bend) : vec3(0.0);
    for (int i = 0; i < nebulaCount; i++)
        gas += nebula(i, sight, bend);
    gas *= 1.0 - dust * smoothstep(0.48, 0.62, billows((sight + bend * 0.35) * 4.2 - seed, 7));

    vec3 color = mix(horizon.rgb, sight.y > 0.0 ? top.rgb : bottom.rgb, 1.0 - pow(1.0 - abs(sight.y), 3.0));
    color += gas / (1.0 + max(gas.r, max(gas.g, gas.b)) * 0.85);
    if (sun.w > 0.0)
    {
        float away = angleTo(sun, sight) / sun.w;
        color += sunColor.rgb * (0.6 * exp(-away * 0.4) + 0.14 * exp(-away * 0.07));
    }
    if (cloudColor.a > 0.0)
        color = clouded(color, sight);

    // The brighter the sky, the more matt it is: shots must bloom against it, and it must not bloom itself.
    result = vec4(color + dither(gl_FragCoord.xy), max(color.r, max(color.g, color.b)) * 1.3);
}
