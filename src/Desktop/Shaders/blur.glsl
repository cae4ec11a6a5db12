#include "pass.glsl"
uniform vec2 stride;

// Each tap between two pixels reads both.
vec4 pair(float steps) { return texture(picture, uv + stride * steps) + texture(picture, uv - stride * steps); }

#ifdef WIDE
// A bell curve nineteen pixels wide, for the widest halo.
void main()
{
    result = texture(picture, uv) * 0.1202 + pair(1.466) * 0.2154 + pair(3.422) * 0.1387 + pair(5.379) * 0.0628
        + pair(7.337) * 0.02 + pair(9.0) * 0.0031;
}
#else
// A bell curve nine pixels wide.
void main() { result = texture(picture, uv) * 0.227 + pair(1.385) * 0.3162 + pair(3.231) * 0.0703; }
#endif
