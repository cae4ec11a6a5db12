// What every pass over a picture has.
in vec2 uv;
out vec4 result;
uniform sampler2D picture;
uniform vec2 size;

const float PI = 3.14159265;

float luminance(vec3 color) { return dot(color, vec3(0.3, 0.59, 0.11)); }

// Beyond its edges the picture goes on as in a mirror.
vec4 mirrored(vec2 at) { return textureLod(picture, 1.0 - abs(mod(at, 2.0) - 1.0), 0.0); }
