layout(location = 0) in vec3 position;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexFinish;
layout(location = 4) in vec2 vertexUv;

uniform mat4 toView;
uniform mat4 normalToView;
uniform mat4 projection;
uniform mat4 viewToLight;
uniform vec4 tint;
uniform float leastAlpha; // 1 for a solid material, whatever its colours say.
uniform float texelWidth;

out vec4 paint;
#if TEXTURED
out vec2 uv;
#endif
#if LIT
out vec4 normalAndGloss;
out vec4 shadowPlaceAndMetal;
#endif

void main()
{
    vec4 seen = toView * vec4(position, 1.0);
    gl_Position = projection * seen;
    paint = vertexColor * tint;
    paint.a = max(paint.a, leastAlpha);
#if TEXTURED
    uv = vec2(vertexUv.x, 1.0 - vertexUv.y);
#endif
#if LIT
    vec3 normal = normalize(mat3(normalToView) * vertexNormal);
    normalAndGloss = vec4(normal, vertexFinish.x);

    // Looked up a little way off the surface, a curved thing does not shadow itself in stripes.
    vec4 lifted = seen + vec4(normal * texelWidth * 1.5, 0.0);
    shadowPlaceAndMetal = vec4((viewToLight * lifted).xyz * 0.5 + 0.5, vertexFinish.y);
#endif
}
