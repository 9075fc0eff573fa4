// Light is worked out in the camera's space, with the eye far off along -z. Squaring stands in for the sRGB curve: it
// is close, costs far less with no GPU, and the square root gives a colour in full light back exactly.

in vec4 paint;
out vec4 pixel;

#if TEXTURED
in vec2 uv;
uniform sampler2D picture;
uniform float leastAlpha;
#endif

#if LIT
in vec4 normalAndGloss;
in vec4 shadowPlaceAndMetal;

uniform vec3 toKey;
uniform vec3 halfway; // Between the key light and the eye.
uniform vec3 up;
uniform vec3 key;
uniform vec3 sky;
uniform vec3 ground;
uniform sampler2DShadow shadowMap;
uniform vec2 texelStep;
uniform int shadowRings;

// Together they light a level surface to its own colour.
const float KeyStrength = 0.76;
const float FillStrength = 0.5;

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

// A ring is four taps, its arm given in texels. A draft takes only the first, so that has the middling radius.
float unshadowed(vec3 place)
{
    float open = 0.0;
    for (int ring = 0; ring < shadowRings; ring++)
    {
        vec2 arm = ring == 0 ? vec2(1.1, 0.45) : ring == 1 ? vec2(-0.1, 0.6) : vec2(0.9, 1.55);
        vec3 across = vec3(arm * texelStep, 0.0);
        vec3 along = vec3(vec2(-arm.y, arm.x) * texelStep, 0.0);
        open += textureLod(shadowMap, place + across, 0.0) + textureLod(shadowMap, place - across, 0.0)
            + textureLod(shadowMap, place + along, 0.0) + textureLod(shadowMap, place - along, 0.0);
    }

    vec3 offMiddle = abs(place - 0.5);
    return max(offMiddle.x, max(offMiddle.y, offMiddle.z)) < 0.5 ? open / float(4 * shadowRings) : 1.0;
}

// What a mirror would show: a bright ceiling over a dark horizon, a soft box round the key light, and a glow opposite.
vec3 studio(vec3 normal, float open)
{
    vec3 mirrored = vec3(0.0, 0.0, 1.0) - 2.0 * normal.z * normal;
    float height = dot(mirrored, vec3(-0.3, 0.8, -0.52));
    float ceiling = smoothstep(-0.1, 0.15, height) * (0.7 + 0.3 * height);
    float softBox = smoothstep(0.84, 0.94, dot(mirrored, toKey));
    float glow = smoothstep(0.25, 0.9, -height);
    return 0.16 + mix(sky, key, 0.55) * (1.1 * ceiling + 0.5 * softBox) * (0.5 + 0.5 * open) + key * 0.55 * glow;
}

vec3 shade(vec3 albedo)
{
    vec3 normal = normalize(normalAndGloss.xyz);
    float gloss = normalAndGloss.w;
    float metal = shadowPlaceAndMetal.w;

    float open = unshadowed(shadowPlaceAndMetal.xyz);
    float direct = saturate(dot(normal, toKey)) * open;
    float upward = dot(normal, up) * 0.5 + 0.5;
    vec3 fill = mix(ground, sky, upward * upward) * FillStrength;

    // Shade is lit by light that has bounced off the same colour, which keeps yellow from turning olive there.
    float brightest = max(albedo.r, max(albedo.g, albedo.b)) + 0.001;
    vec3 hue = albedo / brightest;
    float vividness = 1.0 - min(hue.r, min(hue.g, hue.b));
    vec3 bounce = key * (0.17 + 0.29 * hue * hue) * (0.45 + 0.6 * upward);
    fill = mix(fill, bounce, 0.8 * vividness * saturate(1.0 - 1.3 * direct * direct));

    // Deepening towards its edge sets a toy off from others of its colour; the rim is the last sliver of that edge.
    float grazing = 1.0 - saturate(-normal.z);
    float edge = grazing * grazing;
    float rim = edge * grazing;
    vec3 plastic = albedo * (key * direct * KeyStrength + fill) * (1.0 - 0.65 * edge * vividness);
    vec3 mirror = studio(normal, open);
    vec3 color = mix(plastic, albedo * mirror, metal * (0.45 + 0.4 * gloss));

    // The coat takes on some of the colour beneath, or it would grey a bright toy; a dark one needs it for its form.
    vec3 coat = mix(vec3(1.0), hue, 0.8 * saturate(brightest * 3.0));
    color += mirror * coat * gloss * (0.022 + 0.38 * rim);

    float offPeak = 1.0 - dot(normal, halfway);
    float sheen = saturate(1.0 - offPeak * 9.0);
    float glint = 1.0 - smoothstep(0.003, 0.017, offPeak);

    // A flat face would flash white all over, so the glint keeps to curves.
    vec3 bend = fwidth(normal);
    glint *= glint * clamp((bend.x + bend.y + bend.z) * 200.0, 0.08, 1.0);
    return color + key * open * gloss * (coat * sheen * sheen * 0.07 + glint * gloss * 1.25);
}
#endif

void main()
{
    vec4 color = paint;
#if TEXTURED
    vec4 texel = texture(picture, uv);
    color *= vec4(texel.rgb / max(texel.a, 0.001), max(texel.a, leastAlpha));
#endif
#if LIT
    color.rgb = sqrt(clamp(shade(color.rgb * color.rgb), 0.0, 1.0));
#endif
    pixel = vec4(color.rgb * color.a, color.a);
}
