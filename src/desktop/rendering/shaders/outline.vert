layout(location = 0) in vec3 position;

uniform mat4 toClip;
uniform vec2 reach; // The width of the line, in clip space.
uniform float turn; // Radians from one copy to the next.

void main()
{
    float angle = turn * float(gl_InstanceID);
    gl_Position = toClip * vec4(position, 1.0);
    gl_Position.xy += vec2(cos(angle), sin(angle)) * reach * gl_Position.w;
}
