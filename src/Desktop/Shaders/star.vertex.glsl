layout(location = 0) in vec3 direction;
layout(location = 1) in float radius;
layout(location = 2) in vec4 shine;
uniform mat4 worldToClip;
uniform vec4 tint;
uniform float pixelsPerRadius;
out vec4 color;

void main()
{
    gl_Position = worldToClip * vec4(direction, 1.0);
    gl_PointSize = radius * pixelsPerRadius;
    // Premultiplied as a sprite's colour is, adding light: what is beyond the screen's white spills into the other channels.
    vec4 lit = shine * tint;
    float excess = max(0.0, max(lit.r, max(lit.g, lit.b)) - 1.0);
    color = vec4((lit.rgb + excess * 0.3) * clamp(lit.a, 0.0, 1.0), 0.0);
}
