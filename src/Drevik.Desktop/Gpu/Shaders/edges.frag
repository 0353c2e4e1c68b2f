uniform sampler2D picture;
uniform vec3 texel;

in vec2 point;

out vec4 pixel;

float brightness(ivec2 at)
{
    return dot(texelFetch(picture, clamp(at, ivec2(0), textureSize(picture, 0) - 1), 0).rgb, vec3(0.35, 0.5, 0.15));
}

// Blurs along the edge that runs through the pixel, and not at all where there is none. The four neighbours are read as
// they are, not filtered, which is what keeps this cheap where the processor draws every pixel.
void main()
{
    ivec2 at = ivec2(point / texel.xy);
    vec2 along = vec2(
        brightness(at + ivec2(0, 1)) - brightness(at - ivec2(0, 1)),
        brightness(at - ivec2(1, 0)) - brightness(at + ivec2(1, 0)));
    vec2 reach = along / (length(along) + 0.08) * texel.xy * 0.6;
    pixel = 0.5 * (textureLod(picture, point + reach, 0.0) + textureLod(picture, point - reach, 0.0));
}
