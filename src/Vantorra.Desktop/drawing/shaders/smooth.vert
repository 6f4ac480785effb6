layout(location = 0) in vec3 position;

out vec2 place;

void main()
{
    place = position.xy + 0.5;
    gl_Position = vec4(position.xy * 2.0, 0.0, 1.0);
}
