#include "pass.glsl"
uniform vec2 stride;

// A bell curve nine pixels wide; each tap between two pixels reads both.
vec4 pair(float steps) { return texture(picture, uv + stride * steps) + texture(picture, uv - stride * steps); }

void main() { result = texture(picture, uv) * 0.227 + pair(1.385) * 0.3162 + pair(3.231) * 0.0703; }
