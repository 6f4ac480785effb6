uniform vec4 sky[5];
#define zenith sky[0].rgb
#define horizon sky[1].rgb
#define haze sky[2].rgb
#define sunColor sky[3].rgb
#define sunStrength sky[3].a
#define sunPixel sky[4].xy
#define sunRadius sky[4].z

in vec3 ray;

out vec4 result;

void main()
{
    float height = ray.y * inversesqrt(dot(ray, ray));
    float low = 1.0 - clamp(height * 1.45, 0.0, 1.0);
    vec3 color = mix(zenith, horizon, low * low);

    // Measured on the screen, because a wide lens would stretch the disc near the edges.
    float fromSun = distance(gl_FragCoord.xy, sunPixel) / sunRadius;
    float halo = 0.6 / (1.0 + 0.3 * fromSun * fromSun);
    color = mix(color, sunColor, sunStrength * max(halo, clamp((1.0 - fromSun) * sunRadius, 0.0, 1.0)));

    float hazy = 1.0 - clamp(height * 7.0, 0.0, 1.0);
    color = mix(color, haze, hazy * hazy);

    // A trace of noise hides the bands of so slow a gradient.
    float noise = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    result = vec4(color + noise * (1.0 - hazy) / 255.0, 1.0);
}
