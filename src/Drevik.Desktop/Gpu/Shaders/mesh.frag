uniform vec3 toSun;
uniform vec3 toEye;
uniform vec3 halfway;
uniform vec3 sunColor;
uniform vec3 skyColor;
uniform vec3 bounceColor;
uniform vec3 rimColor;
uniform float highlights;
uniform vec3 corners; // 2 / the picture's size, falloff
uniform vec4 fog;     // colour, density
uniform float coverage; // 0 adds light instead of covering
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;

in vec4 albedo;
#ifdef VERTEX_LIT
in vec3 lightFlat; // the light on a grey surface
in vec3 lightHue;  // and the part of it that takes the surface's own hue
in vec3 lightAdded;
#else
in vec4 normalGloss;
in vec4 emissionGlow;
#endif
#ifdef TEXTURED
in vec3 uvEdge;
#endif
#ifdef SHADOWED
in vec3 shadowPoint;
#endif

out vec4 pixel;

float sunReach()
{
#ifdef SHADOWED
    vec3 point = vec3(shadowPoint.xy, min(shadowPoint.z, 1.0));
#endif
#if defined(SHADOWED) && defined(SOFT)
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
    float sum = 0.0;
    for (int x = -1; x <= 1; x++)
        for (int y = -1; y <= 1; y++)
            sum += texture(shadowMap, point + vec3(vec2(x, y) * texel, 0.0));
    return sum / 9.0;
#elif defined(SHADOWED)
    return texture(shadowMap, point);
#else
    return 1.0;
#endif
}

void main()
{
    vec4 base = vec4(albedo.rgb * albedo.a, albedo.a);
    float alpha = albedo.a;
#ifdef TEXTURED
    base *= mix(texture(picture, uvEdge.xy), vec4(1.0), uvEdge.z);
    alpha = base.a;
#endif

    // Shade deepens a colour's own hue; darkening alone would turn sand and skin to mud.
    vec3 hue = base.rgb / max(max(base.r, base.g), max(base.b, 0.001));
#ifdef VERTEX_LIT
    vec3 color = base.rgb * (lightFlat + lightHue * hue) + lightAdded * alpha;
#else
    vec3 n = normalize(normalGloss.xyz) * (gl_FrontFacing ? 1.0 : -1.0);
    float facing = dot(n, toSun);

    // A quick step into the light gives the toon look; the slow rise after it keeps shapes round.
    float sun = (0.62 * smoothstep(0.0, 0.22, facing) + 0.46 * max(facing, 0.0)) * sunReach();
    float seen = clamp(dot(n, toEye), 0.0, 1.0);
    vec3 fill = mix(bounceColor, skyColor, clamp(0.55 - 0.45 * n.z + 0.25 * seen, 0.0, 1.0));
    fill *= mix(vec3(1.0), hue, 0.55 * (1.0 - min(sun, 1.0)));
    vec3 color = base.rgb * mix(fill + sunColor * sun, vec3(1.0), emissionGlow.w);

    // Level ground is seen at a slant too, but has no outline to light.
    float rim = (1.0 - seen) * (1.0 - seen) * clamp(0.4 - n.z, 0.0, 1.0) * clamp((1.0 + n.z) * 5.0, 0.0, 1.0);
    float shine = smoothstep(0.945, 0.985, dot(n, halfway)) * normalGloss.w * sun * 0.32;
    color += ((rimColor * rim + shine) * highlights * (1.0 - emissionGlow.w) + emissionGlow.rgb) * alpha;
#endif

    vec2 offCenter = gl_FragCoord.xy * corners.xy - 1.0;
    color *= 1.0 - corners.z * 0.5 * dot(offCenter, offCenter);
#ifdef FOGGY
    float thickness = fog.w / gl_FragCoord.w;
    color = mix(fog.rgb * alpha, color, exp(-thickness * thickness));
#endif
    pixel = vec4(color, alpha * coverage);
}
