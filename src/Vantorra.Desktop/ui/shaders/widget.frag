in vec2 uv;
in vec4 color;
flat in vec3 finish; // sharpness, edge, grey

uniform sampler2D picture;
uniform sampler2D glyphs;

out vec4 result;

void main()
{
    vec4 shown = color;
#if defined(GLYPHS)
    shown.a *= clamp((textureLod(glyphs, uv, 0.0).r - finish.y) * finish.x + 0.5, 0.0, 1.0);
#elif defined(PICTURE)
    shown *= texture(picture, uv);
#endif

    vec3 grey = dot(shown.rgb, vec3(0.3, 0.5, 0.2)) * vec3(0.8, 0.82, 0.94);
    result = vec4(mix(shown.rgb, grey, finish.z), shown.a);
}
