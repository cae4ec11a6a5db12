layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColor;
uniform mat4 worldToClip;
out vec2 uv;
out vec4 color;
#ifdef EXTRAS
uniform mat4 worldToMask;
out vec2 inMask;
#endif

void main()
{
    uv = cornerUv;
    color = cornerColor;
    gl_Position = worldToClip * vec4(position, 1.0);
#ifdef EXTRAS
    inMask = (worldToMask * vec4(position, 1.0)).xy;
#endif
}
