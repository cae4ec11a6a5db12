// The picture's tiles as pairs of triangles. A tile that the marks leave dark is folded away, so none of its pixels is drawn.
uniform sampler2D lit;
uniform vec2 size;
uniform float tilePixels;
out vec2 uv;

const ivec2 corners[6] = ivec2[](ivec2(0, 0), ivec2(1, 0), ivec2(1, 1), ivec2(0, 0), ivec2(1, 1), ivec2(0, 1));

void main()
{
    ivec2 tiles = textureSize(lit, 0);
    int tile = gl_VertexID / 6;
    ivec2 at = ivec2(tile % tiles.x, tile / tiles.x);
    uv = min(vec2(at + corners[gl_VertexID % 6]) * tilePixels, size) / size;
    gl_Position = texelFetch(lit, at, 0).r > 0.5 ? vec4(uv * 2.0 - 1.0, 0.0, 1.0) : vec4(-2.0, -2.0, 0.0, 1.0);
}
