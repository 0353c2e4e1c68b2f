uniform sampler2D picture;
uniform float grey;

in vec2 picturePoint;
in vec4 tint;

out vec4 pixel;

void main()
{
    vec4 color = texture(picture, picturePoint) * tint;
    pixel = vec4(mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), grey), color.a);
}
