layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 uvAndBlend;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 x; // Instance
layout(location = 5) in vec4 y;
layout(location = 6) in vec4 z;
layout(location = 7) in vec4 tint;

uniform vec4 scene[15]; // SceneUniforms
#define worldToClip MATRIX(scene, 0)
#define worldToShadow MATRIX(scene, 4)
#define eye scene[8].xyz
#define toSun scene[9].xyz
#define shadowTexel scene[9].w
#define sunlight scene[10].rgb
#define ambientSky scene[11].rgb
#define ambientEquator scene[12].rgb
#define ambientGround scene[13].rgb
#define fogRamp scene[14].xy

uniform vec4 material[3]; // MaterialUniforms
#define emission material[0].rgb
#define gloss material[0].a
#define tiling material[1].xy
#define textureOffset material[1].zw
#define isLit material[2].x
#define isFogged material[2].y
#define isTwoSided material[2].z

// Faces are flat, so light is worked out here and the pixels only have to choose between sun and shade.
out vec4 lit;
out float fogDepth;
#ifdef SHADOWED
out vec3 shaded;
out vec3 shadowPlace;
#endif
#ifdef TEXTURED
out vec3 uv;
flat out vec3 glow;
#endif
#if defined(GLOSSY) || defined(LAMPLIT)
out vec3 facing;
out vec3 toEye;
#endif
#ifdef GLOSSY
flat out float polish;
#endif
#ifdef LAMPLIT
out vec3 paint;
#endif

void main()
{
    vec4 local = vec4(position, 1.0);
    vec4 world = vec4(dot(x, local), dot(y, local), dot(z, local), 1.0);
    gl_Position = worldToClip * world;
    vec4 albedo = color * tint;

    // The cofactors turn a normal correctly under uneven scale; the determinant's sign undoes a mirroring.
    vec3 cofactor = cross(y.xyz, z.xyz);
    vec3 n = vec3(dot(cofactor, normal), dot(cross(z.xyz, x.xyz), normal), dot(cross(x.xyz, y.xyz), normal));
    n *= (dot(x.xyz, cofactor) < 0.0 ? -1.0 : 1.0) * inversesqrt(max(dot(n, n), 1e-30));
    if (isTwoSided * dot(n, eye - world.xyz) < 0.0)
        n = -n;

    // Sunlight pushes the cool ambient aside, which keeps lit faces warm and their colours true.
    vec3 ambient = mix(ambientEquator, n.y > 0.0 ? ambientSky : ambientGround, abs(n.y));
    float facingSun = max(dot(n, toSun), 0.0);
    vec3 direct = sunlight * facingSun * (1.6 - 0.6 * facingSun);
    vec3 sunny = ambient * (1.0 - 0.7 * min(direct.g, 0.8)) + direct;

#ifdef TEXTURED
    uv = vec3(uvAndBlend.xy * tiling + textureOffset, uvAndBlend.z);
    glow = emission;
    vec3 own = vec3(0.0);
#else
    vec3 own = emission;
#endif
    lit = vec4(albedo.rgb * mix(vec3(1.0), sunny, isLit) + own, albedo.a);
    fogDepth = isFogged * (gl_Position.w * fogRamp.x + fogRamp.y);

#ifdef SHADOWED
    shaded = albedo.rgb * ambient + own;
    shadowPlace = (worldToShadow * vec4(world.xyz + n * shadowTexel * 1.8, 1.0)).xyz * 0.5 + 0.5;
#endif
#if defined(GLOSSY) || defined(LAMPLIT)
    facing = n;
    toEye = eye - world.xyz;
#endif
#ifdef GLOSSY
    polish = gloss;
#endif
#ifdef LAMPLIT
    paint = albedo.rgb;
#endif
}
