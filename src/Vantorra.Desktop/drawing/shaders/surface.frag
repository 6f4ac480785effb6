uniform vec4 pixel[5]; // PixelUniforms
#define fogColor pixel[0].rgb
#define fogMode pixel[0].a
#define toSun pixel[1].xyz
#define shadowStep pixel[1].w
#define sunlight pixel[2].rgb
#define skyAbove pixel[3].rgb
#define skyAround pixel[4].rgb

uniform vec4 lamps[2 * 4]; // Lamp
uniform sampler2D firstTexture;
uniform sampler2D secondTexture;
uniform sampler2DShadow shadowMap;

in vec4 lit;
in float fogDepth;
#ifdef SHADOWED
in vec3 shaded;
in vec3 shadowPlace;
#endif
#ifdef TEXTURED
in vec3 uv;
flat in vec3 glow;
#endif
#if defined(GLOSSY) || defined(LAMPLIT)
in vec3 facing;
in vec3 toEye;
#endif
#ifdef GLOSSY
flat in float polish;
#endif
#ifdef LAMPLIT
in vec3 paint;
#endif

out vec4 result;

#ifdef SHADOWED
float sunShare()
{
    vec3 fromMiddle = abs(shadowPlace * 2.0 - 1.0);
    float beyond = clamp(max(max(fromMiddle.x, fromMiddle.y), fromMiddle.z) * 6.0 - 5.0, 0.0, 1.0);
    if (beyond >= 1.0)
        return 1.0;
#ifdef THRIFTY
    float share = textureLod(shadowMap, shadowPlace, 0.0);
#else
    float share = 0.0;
    for (int x = -1; x <= 1; x++)
        for (int y = -1; y <= 1; y++)
            share += textureLod(shadowMap, shadowPlace + vec3(x, y, 0) * shadowStep, 0.0) / 9.0;
#endif
    return max(share, beyond);
}
#endif

void main()
{
    vec4 color = lit;
    float sun = 1.0;
#ifdef SHADOWED
    sun = sunShare();
    color.rgb = mix(shaded, lit.rgb, sun);
#endif

#ifdef LAMPLIT
    for (int i = 0; i < 8; i += 2)
    {
        vec3 toLamp = lamps[i].xyz + toEye;
        float away = length(toLamp) + 1e-3;
        float reach = max(1.0 - away * lamps[i].w, 0.0);
        color.rgb += paint * lamps[i + 1].rgb * reach * reach * clamp(dot(facing, toLamp) / away + 0.3, 0.0, 1.0);
    }
#endif

#ifdef TEXTURED
    vec4 texel = texture(firstTexture, uv.xy);
#ifdef BLENDED
    texel = mix(texel, texture(secondTexture, uv.xy), clamp(uv.z, 0.0, 1.0));
#endif
    color = color * texel + vec4(glow, 0.0);
#endif

#ifdef GLOSSY
    vec3 n = normalize(facing), view = normalize(toEye);
    vec3 mirrored = reflect(-view, n);
    float grazing = 1.0 - clamp(dot(n, view), 0.0, 1.0);
    vec3 sky = mix(skyAround, skyAbove, clamp(mirrored.y * 1.5, 0.0, 1.0));
    float sheen = polish * (0.07 + 0.4 * grazing * grazing * grazing);
    color.rgb = mix(color.rgb, mix(color.rgb * 0.5, sky, smoothstep(-0.25, 0.1, mirrored.y)), sheen);
    color.rgb += sunlight * sun * polish * 0.6 * pow(max(dot(mirrored, toSun), 0.0), 6.0 + 30.0 * polish);
#endif

    float clear = clamp(fogMode < 1.5 ? 1.0 - fogDepth : exp(fogMode < 2.5 ? -fogDepth : -fogDepth * fogDepth), 0.0, 1.0);
#ifdef ADDITIVE
    result = vec4(color.rgb, color.a * clear);
#else
    result = vec4(mix(fogColor, color.rgb, clear), color.a);
#endif
}
