layout(location = 0) in vec4 clip;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColor;

out vec2 uv;
flat out vec4 color;

void main()
{
    gl_Position = clip;
    uv = cornerUv;
    color = cornerColor;
}
