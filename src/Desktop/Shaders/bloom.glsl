#include "pass.glsl"
// The tight halo is the picture; the wide one is a third of its size. Alpha 0 adds the light.
uniform sampler2D wide;
uniform vec2 shares;

void main() { result = vec4(texture(picture, uv).rgb * shares.x + texture(wide, uv).rgb * shares.y, 0.0); }
