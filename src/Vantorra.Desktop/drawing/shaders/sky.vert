layout(location = 0) in vec3 position;

uniform vec4 axes[3]; // the camera's right and up, each as long as the view is wide or high, and its forward

out vec3 ray;

void main()
{
    vec2 corner = position.xy * 2.0;
    ray = axes[0].xyz * corner.x + axes[1].xyz * corner.y + axes[2].xyz;
    gl_Position = vec4(corner, 0.9999999, 1.0);
}
