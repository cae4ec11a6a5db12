// A number from 0 to 1 for each cell of a lattice.
float hash(ivec3 cell)
{
    uint bits = uint(cell.x) * 374761393u + uint(cell.y) * 668265263u + uint(cell.z) * 2246822519u;
    bits = (bits ^ bits >> 13) * 1274126177u;
    return float(int((bits ^ bits >> 16) & 0xffffu)) / 65535.0;
}

float valueNoise(vec3 at)
{
    ivec3 cell = ivec3(floor(at));
    vec3 t = fract(at);
    t = t * t * (3.0 - 2.0 * t);
    vec4 near = vec4(hash(cell), hash(cell + ivec3(1, 0, 0)), hash(cell + ivec3(0, 1, 0)), hash(cell + ivec3(1, 1, 0)));
    vec4 far = vec4(hash(cell + ivec3(0, 0, 1)), hash(cell + ivec3(1, 0, 1)), hash(cell + ivec3(0, 1, 1)), hash(cell + 1));
    vec4 face = mix(near, far, t.z);
    vec2 edge = mix(face.xy, face.zw, t.y);
    return mix(edge.x, edge.y, t.x);
}

// Layers of ever finer noise, 0 to 1 and mostly near the middle. Each layer is turned, to hide the lattice.
float billows(vec3 at, int layers)
{
    const mat3 finer = mat3(0.0, 0.8, 0.6, -0.8, 0.36, -0.48, -0.6, -0.48, 0.64) * 2.07;
    float sum = 0.0, total = 0.0, weight = 1.0;
    for (int i = 0; i < layers; i++)
    {
        at = finer * at + 1.7;
        sum += weight * valueNoise(at * 0.5);
        total += weight;
        weight *= 0.56;
    }
    return sum / total;
}

// A direction in which to push a point, so that billows turn into wisps.
vec3 swirl(vec3 at) { return vec3(billows(at, 3), billows(at + 19.1, 3), billows(at + 43.7, 3)) - 0.5; }

// Hides the steps of a dark gradient.
float dither(vec2 pixel) { return (hash(ivec3(pixel, 0)) - 0.5) / 255.0; }
