in vec4 color;
out vec4 result;
uniform sampler2D picture;
// Where the glow is in the picture: left, top, width and height.
uniform vec4 area;

void main() { result = texture(picture, area.xy + gl_PointCoord * area.zw) * color; }
