layout(location = 0) in vec3 position;

uniform vec4 scene[4];
uniform vec4 instances[4 * 40]; // Instance

void main()
{
    int at = gl_InstanceID * 4;
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(instances[at], local), dot(instances[at + 1], local), dot(instances[at + 2], local));
    gl_Position = MATRIX(scene, 0) * vec4(world, 1.0);
}
