#include "pass.glsl"
uniform vec4 share;

void main() { result = vec4(texture(picture, uv).rgb, 1.0) * share; }
