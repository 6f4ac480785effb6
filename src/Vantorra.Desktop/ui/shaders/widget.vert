layout(location = 0) in vec4 positionAndUv;
layout(location = 1) in vec4 vertexColor;
layout(location = 2) in vec3 vertexFinish;

uniform vec4 screen;

out vec2 uv;
out vec4 color;
flat out vec3 finish;

void main()
{
    uv = positionAndUv.zw;
    color = vertexColor;
    finish = vertexFinish;
    gl_Position = vec4(positionAndUv.xy / screen.xy * 2.0 - 1.0, 0.0, 1.0);
}
