uniform sampler2D picture;
uniform vec3 texel;

in vec2 point;

out vec4 pixel;

float brightness(float x, float y)
{
    return dot(textureLod(picture, point + vec2(x, y) * texel.xy, 0.0).rgb, vec3(0.35, 0.5, 0.15));
}

// Blurs along the edge that runs through the pixel, and not at all where there is none.
void main()
{
    float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
    float falling = brightness(-0.5, 0.5) - brightness(0.5, -0.5);
    vec2 along = vec2(rising + falling, falling - rising);
    vec2 reach = along / (length(along) + 0.08) * texel.xy * 0.6;
    pixel = 0.5 * (textureLod(picture, point + reach, 0.0) + textureLod(picture, point - reach, 0.0));
}
