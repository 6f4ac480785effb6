uniform vec4 sky[5];
#define zenith sky[0].rgb
#define horizon sky[1].rgb
#define haze sky[2].rgb
#define sunColor sky[3].rgb
#define sunStrength sky[3].a
#define toSun sky[4].xyz
#define perSunRadius sky[4].w

in vec3 ray;

out vec4 result;

void main()
{
    vec3 direction = normalize(ray);
    float low = 1.0 - clamp(direction.y * 1.45, 0.0, 1.0);
    vec3 color = mix(zenith, horizon, low * low);

    float fromSun = distance(direction, toSun) * perSunRadius;
    float halo = 0.6 / (1.0 + 0.3 * fromSun * fromSun);
    color = mix(color, sunColor, sunStrength * max(halo, clamp((1.0 - fromSun) * 30.0, 0.0, 1.0)));

    float hazy = 1.0 - clamp(direction.y * 7.0, 0.0, 1.0);
    color = mix(color, haze, hazy * hazy);

    // A trace of noise hides the bands of so slow a gradient.
    float noise = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    result = vec4(color + noise * (1.0 - hazy) / 255.0, 1.0);
}
