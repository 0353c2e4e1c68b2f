layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec3 finish; // tint, gloss, glow
layout(location = 5) in vec4 rowX;
layout(location = 6) in vec4 rowY;
layout(location = 7) in vec4 rowZ;
layout(location = 8) in vec4 instanceColor;
layout(location = 9) in vec4 instanceEmission;

uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform float shadowTexel; // in world units
uniform float mirror;      // -1 for mirrored instances
uniform vec4 edgeColor;    // no edge colour when its alpha is 0
uniform vec4 uvTransform;  // tiling, offset
uniform float worldMapped;
uniform float unlit;
#ifdef VERTEX_LIT
uniform vec3 toSun;
uniform vec3 toEye;
uniform vec3 halfway;
uniform vec3 sunColor;
uniform vec3 skyColor;
uniform vec3 bounceColor;
uniform vec3 rimColor;
uniform float highlights;
#endif

out vec4 albedo;
#ifdef VERTEX_LIT
out vec3 lightFlat;
out vec3 lightHue;
out vec3 lightAdded;
#else
out vec4 normalGloss;
out vec4 emissionGlow;
#endif
#ifdef TEXTURED
out vec3 uvEdge;
#endif
#ifdef SHADOWED
out vec3 shadowPoint;
#endif

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));
    gl_Position = worldToClip * vec4(world, 1.0);

    // The cofactors keep normals true under uneven scale.
    vec3 n = normal * mat3(cross(rowY.xyz, rowZ.xyz), cross(rowZ.xyz, rowX.xyz), cross(rowX.xyz, rowY.xyz));
    n *= mirror * inversesqrt(max(dot(n, n), 1e-30));

    float edge = edgeColor.a * step(-0.5, n.z);
    vec3 tint = mix(instanceColor.rgb, edgeColor.rgb, edge);
    albedo = vec4(color.rgb * mix(vec3(1.0), tint, finish.x), color.a * instanceColor.a);
    float glow = max(finish.z, unlit);
#ifdef VERTEX_LIT
    // The same light as the pixels' own, worked out at the corners: where faces are flat, as most are, it is the same.
    float facing = dot(n, toSun);
    float sun = 0.62 * smoothstep(0.0, 0.22, facing) + 0.46 * max(facing, 0.0);
    float seen = clamp(dot(n, toEye), 0.0, 1.0);
    vec3 fill = mix(bounceColor, skyColor, clamp(0.55 - 0.45 * n.z + 0.25 * seen, 0.0, 1.0));
    float hued = 0.55 * (1.0 - min(sun, 1.0));
    lightFlat = mix(fill * (1.0 - hued) + sunColor * sun, vec3(1.0), glow);
    lightHue = fill * hued * (1.0 - glow);
    float rim = (1.0 - seen) * (1.0 - seen) * clamp(0.4 - n.z, 0.0, 1.0) * clamp((1.0 + n.z) * 5.0, 0.0, 1.0);
    float shine = smoothstep(0.945, 0.985, dot(n, halfway)) * finish.y * sun * 0.32;
    lightAdded = (rimColor * rim + shine) * highlights * (1.0 - glow) + instanceEmission.rgb;
#else
    normalGloss = vec4(n, finish.y);
    emissionGlow = vec4(instanceEmission.rgb, glow);
#endif
#ifdef TEXTURED
    uvEdge = vec3(mix(uv, vec2(world.x, -world.y), worldMapped) * uvTransform.xy + uvTransform.zw, edge);
#endif
#ifdef SHADOWED
    // Stepping off the surface keeps it from shadowing itself.
    shadowPoint = (worldToShadow * vec4(world + n * shadowTexel * 2.0, 1.0)).xyz * 0.5 + 0.5;
#endif
}
