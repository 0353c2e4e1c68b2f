layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 toClip;
uniform float coverage; // 0 adds light instead of covering

out vec2 picturePoint;
out vec4 tint;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    picturePoint = uv;
    tint = vec4(color.rgb, coverage) * color.a;
}
