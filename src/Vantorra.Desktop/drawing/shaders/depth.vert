layout(location = 0) in vec3 position;
layout(location = 4) in vec4 x; // Instance
layout(location = 5) in vec4 y;
layout(location = 6) in vec4 z;

uniform vec4 scene[4];

void main()
{
    vec4 local = vec4(position, 1.0);
    gl_Position = MATRIX(scene, 0) * vec4(dot(x, local), dot(y, local), dot(z, local), 1.0);
}
