// Softens stair steps by blending each pixel with its neighbours along the edge that it lies on, never across it.

uniform sampler2D picture;

in vec2 uv;
out vec4 pixel;

float contrast(vec4 one, vec4 other)
{
    return dot(abs(one - other), vec4(0.5, 0.7, 0.3, 0.5));
}

void main()
{
    vec4 middle = textureLod(picture, uv, 0.0);
    vec4 left = textureLodOffset(picture, uv, 0.0, ivec2(-1, 0));
    vec4 right = textureLodOffset(picture, uv, 0.0, ivec2(1, 0));
    vec4 below = textureLodOffset(picture, uv, 0.0, ivec2(0, -1));
    vec4 above = textureLodOffset(picture, uv, 0.0, ivec2(0, 1));

    float sideways = contrast(left, right);
    float total = sideways + contrast(below, above);
    vec4 along = mix(left + right, below + above, sideways / (total + 0.0001)) * 0.5;
    pixel = mix(middle, along, min(total * 4.0, 0.62));
}
